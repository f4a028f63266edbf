using Tessaron.Engine;
using Tessaron.Engine.Scenes;
using Tessaron.Engine.Timing;
using Tessaron.Engine.Widgets;
using Tessaron.Game.Core.Debugging;
using Tessaron.Game.Core.Localization;
using Tessaron.Game.Player.Profiles;

namespace Tessaron.Tools.Playing;

public sealed partial class HeadlessGame
{
    private const int FramesBetweenLabelChecks = 25;

    private readonly List<string> problems = [];

    // Every first launch logs this as an error.
    private readonly List<string> expected = [ProfileManager.DEFAULT_PROFILE_MSG];

    /// <summary>Every message of both logs, oldest first.</summary>
    public List<string> Messages { get; } = [];

    /// <summary>Whether labels are read every so often, which takes a walk over the whole scene.</summary>
    public bool ChecksLabels { get; set; } = true;

    /// <summary>From now on, lets the errors pass that contain one of these texts.</summary>
    public HeadlessGame Expect(params IEnumerable<string> fragments)
    {
        expected.AddRange(fragments);
        return this;
    }

    /// <summary>Fails if a problem was logged, or a label on the screen lacks its text.</summary>
    public void Check()
    {
        foreach (var label in Scene.FindAll<Label>())
        {
            if (label.Text.Contains(LanguageManager.DEFAULT_TEXT, StringComparison.Ordinal))
                AddProblem($"{label.Owner} reads \"{label.Text}\".");
        }

        ThrowProblems();
    }

    private void CheckFrame()
    {
        if (ChecksLabels && Time.Frame % FramesBetweenLabelChecks == 0)
            Check();
        else
            ThrowProblems();
    }

    private void StartWatching()
    {
        Log.Written += OnEngineMessage;
        ZRKDebug.Reported += OnGameMessage;
    }

    private void StopWatching()
    {
        Log.Written -= OnEngineMessage;
        ZRKDebug.Reported -= OnGameMessage;
    }

    private void OnGameMessage(ZRKDebug.ZRKLogType type, string text) =>
        OnEngineMessage(ZRKDebug.ConvertToLogType(type), text, "");

    private void OnEngineMessage(LogLevel level, string text, string stackTrace)
    {
        Messages.Add(text);
        if (level >= LogLevel.Error || text.Contains(LanguageManager.DEFAULT_TEXT, StringComparison.Ordinal))
            AddProblem($"{text}\n{stackTrace}".TrimEnd());
    }

    private void AddProblem(string problem)
    {
        if (!expected.Exists(problem.Contains))
            problems.Add(problem);
    }

    private void ThrowProblems()
    {
        if (problems.Count == 0)
            return;

        var report = string.Join('\n', problems.Distinct());
        problems.Clear();
        throw new PlayException(report);
    }
}
