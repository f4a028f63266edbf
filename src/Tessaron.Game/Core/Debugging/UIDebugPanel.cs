/*
 * Shows diagnostic labels and a running log on top of the game. OnWake sets what is visible and
 * subscribes to the log and login events, OnStart switches the panel off outside test builds, and
 * OnDestroy takes the subscriptions back. UpdateInfo refreshes the labels at the start and after
 * each scene load, while OnFrame drives the gems timer.
 */
using static System.FormattableString;

namespace Tessaron.Game.Core.Debugging;

/// <summary>The overlay of test builds: revision, level, social login, log, frame rate and the gems timer.</summary>
public sealed class UIDebugPanel : CachedComponent
{
    public required Label revisionLabel;
    public required Label levelInfoLabel;
    public Label? facebookInfoLabel;
    public required TextList logList;
    public required SceneObject logWindow;
    public required SceneObject frameRate;
    public required Label gemsTimeLable;
    public bool showRevision = true;
    public bool showLevelInfo = true;
    public bool showFacebookInfo = true;
    public bool showDebugLog = true;
    public bool showFrameRate = true;
    public bool showGemsTime = true;

    /// <summary>
    /// The reading of the previous frame, as OnFrame displays before it reads. The negative start
    /// keeps the timer from being shown before there is a reading.
    /// </summary>
    private float lastTimeLeftToRestoreGems = -1;
    private int shownSeconds;

    public void UpdateInfo()
    {
        if (showRevision)
            revisionLabel.Text = Invariant($"Rev.{Build.Revision}");

        if (showLevelInfo)
        {
            // Without a selected profile no level is looked up, and the label is emptied.
            var level = ProfileManager.HasSelectedProfile ? RegionManager.GetLevelInfo(Scene.Name) : null;
            levelInfoLabel.Text = level is null ? "" : Invariant($"{level.Region} #{level.Level}");
        }

        // Replays the stored login state, so the label is right even when no login event arrives.
        OnFacebookLoginResult(MainSettings.IsFacebookLogin);
    }

    public void OnLog(string aText) => logList.Add(aText);

    public void OnFacebookLoginResult(bool isConnected) =>
        facebookInfoLabel?.SetActive(isConnected && showFacebookInfo);

    public void OnFacebookMeResult(FacebookProfileData data) => facebookInfoLabel?.Text = data.GetName();

    public void OnFacebookLogout() => facebookInfoLabel?.SetActive(false);

    protected override void OnWake()
    {
        revisionLabel.SetActive(false);
        levelInfoLabel.SetActive(showLevelInfo);
        logWindow.SetActive(showDebugLog);
        if (showDebugLog)
        {
            ZRKDebug.onLog += OnLog;
            // Engine messages go into ZRKDebug first and come back to the panel through onLog,
            // like the game's own.
            Log.Written += ZRKDebug.HandleLog;
        }

        // This switch is global: when it is off, ZRKDebug keeps no lines and sends no errors to
        // analytics, whoever logs them.
        ZRKDebug.Enabled = showDebugLog;
        frameRate.SetActive(showFrameRate);

        FBManager.OnFacebookLoginResult.AddListener(OnFacebookLoginResult);
        FBManager.OnFacebookMeResult.AddListener(OnFacebookMeResult);
        FBManager.OnFacebookLogout.AddListener(OnFacebookLogout);
    }

    protected override void OnStart()
    {
        if (Build.TestBuild)
        {
            UpdateInfo();
            return;
        }

        Owner.SetActive(false);
        // Only the panel's list is cut off here. HandleLog stays attached until OnDestroy, so
        // engine messages are still kept for SaveLog.
        ZRKDebug.onLog -= OnLog;
    }

    protected override void OnSceneLoaded()
    {
        if (Build.TestBuild)
            UpdateInfo();
    }

    protected override void OnFrame()
    {
        if (!showGemsTime || Monetization.IsGemsFull)
            ShowSeconds(0);
        else if (lastTimeLeftToRestoreGems > 0)
            ShowSeconds((int)MathF.Ceiling(lastTimeLeftToRestoreGems));

        lastTimeLeftToRestoreGems = Monetization.TimeLeftToRestoreGems;
    }

    /// <summary>
    /// These events are static and would otherwise hold on to the destroyed panel and go on calling
    /// it.
    /// </summary>
    protected override void OnDestroy()
    {
        if (showDebugLog)
        {
            ZRKDebug.onLog -= OnLog;
            Log.Written -= ZRKDebug.HandleLog;
        }

        FBManager.OnFacebookLoginResult.RemoveListener(OnFacebookLoginResult);
        FBManager.OnFacebookMeResult.RemoveListener(OnFacebookMeResult);
        FBManager.OnFacebookLogout.RemoveListener(OnFacebookLogout);
    }

    private void ShowSeconds(int seconds)
    {
        // The text is rebuilt only when the whole second changes, not every frame.
        if (seconds != shownSeconds)
            gemsTimeLable.Text = seconds == 0 ? "" : Invariant($"GemsTimeLeft: {seconds} sec.");

        shownSeconds = seconds;
    }
}
