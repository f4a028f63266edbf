using System.CommandLine;

namespace Tessaron.Tools;

/// <summary>One command of the tools.</summary>
public interface ITool
{
    Command Describe();
}
