using System.CommandLine;

namespace Barnstorm.Dev;

/// <summary>One command of ./dev. Implementing this is enough to add it.</summary>
internal interface ITool
{
    Command Command { get; }
}
