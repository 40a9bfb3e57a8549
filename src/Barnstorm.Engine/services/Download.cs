namespace Barnstorm.Engine;

/// <summary>One file fetched over http or https, within a size and a time limit. A routine waits until it is done.</summary>
public sealed class Download : IDisposable
{
    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(15);

    private readonly CancellationTokenSource cancellation = new(TimeLimit);
    private readonly Task transfer;

    /// <summary>Starts fetching an address.</summary>
    public Download(string? address, int maxBytes)
    {
        var token = cancellation.Token;
        transfer = Task.Run(() => Fetch(address, maxBytes, token));
    }

    /// <summary>Whether the transfer has ended, well or badly.</summary>
    public bool IsDone => transfer.IsCompleted;

    /// <summary>The file, once it has arrived whole.</summary>
    public byte[]? Bytes { get; private set; }

    /// <summary>Why the file did not arrive.</summary>
    public string? Error { get; private set; }

    private async Task Fetch(string? address, int maxBytes, CancellationToken token)
    {
        if (WebAddress.Parse(address) is not { } uri)
        {
            Error = "not an http or https address";
            return;
        }
        try
        {
            using var client = new HttpClient { MaxResponseContentBufferSize = maxBytes };
            Bytes = await client.GetByteArrayAsync(uri, token);
        }
        catch (Exception e)
        {
            Error = e is OperationCanceledException ? "no answer in time" : e.Message;
        }
    }

    /// <summary>Gives up the transfer if it is still running.</summary>
    public void Dispose()
    {
        cancellation.Cancel();
        cancellation.Dispose();
    }
}
