/*
 * Queued callbacks run first in, first out on the thread that calls Deliver, and one that throws
 * is logged without stopping the rest.
 */
using System.Collections.Concurrent;

namespace Barnstorm.Engine;

/// <summary>Carries a service's answers, from any thread, to a later frame.</summary>
internal sealed class AnswerQueue
{
    private readonly ConcurrentQueue<Action> answers = new();

    public void Post(Action answer) => answers.Enqueue(answer);

    public void Deliver()
    {
        // The count is read once, so an answer posted by a running one waits for the next call.
        for (var due = answers.Count; due > 0 && answers.TryDequeue(out var answer); due--)
        {
            try
            {
                answer();
            }
            catch (Exception e)
            {
                Log.Exception(e, null);
            }
        }
    }
}
