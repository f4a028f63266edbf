namespace Tessaron.Game.UI.Framework;

/// <summary>Owns every panel of the game, for the whole run: their registry, their display order and the back key.</summary>
public sealed partial class UIManager : SceneSingleton<UIManager>
{
    public required SceneObject uiAnchor;
    public required UIBlockPanel uiBlockPanel;
    public required Font uiMainFontDefault;
    public required Font uiMainFontReference;
    public required UiRoot uiRoot;

    private Vector2 screenSize;
    private Vector2 size;
    private Interval frame;
    private Interval lateFrame;
    private Interval physicsStep;

    /// <summary>The manager, made from its template when the scene has none. Most operations never make it, and do nothing without it.</summary>
    public static new UIManager? Instance => FindInstance() ?? UITemplates.Create<UIManager>(nameof(UIManager), null);

    public static float Width => Instance?.size.X ?? 0;

    public static float Height => Instance?.size.Y ?? 0;

    public static float TimeSinceLastFrame => Instance?.frame.Length ?? 0;

    public static float TimeSinceLastLateFrame => Instance?.lateFrame.Length ?? 0;

    public static float TimeSinceLastPhysicsStep => Instance?.physicsStep.Length ?? 0;

    /// <summary>Lets all labels follow the current language's font, when it has one of its own.</summary>
    public static void UpdateFont()
    {
        if (Instance is { } manager)
            manager.uiMainFontReference.Replacement =
                ResourcesManager.GetLocalizationFont(LanguageManager.language) ?? manager.uiMainFontDefault;
    }

    public static void BlockScreen(bool showWaitingPanel = true)
    {
        if (showWaitingPanel)
            ShowAboveAll(UIPanelType.UIWaitingPanel);
        Registered?.uiBlockPanel.Block();
    }

    /// <summary>Swallows all touches for some real time, in place of any timed block that is running.</summary>
    public static void BlockScreen(float aTime) => Registered?.uiBlockPanel.Block(aTime);

    public static void UnblockScreen(bool hideWaitingPanel = true)
    {
        if (hideWaitingPanel)
            Hide(UIPanelType.UIWaitingPanel);
        Registered?.uiBlockPanel.Unblock();
    }

    protected override void Init()
    {
        ZRKSerializer.SetEnvironmentVariables();
        autoShowPanels = true;
        Owner.KeepAcrossLoads();
        frame = lateFrame = physicsStep = new Interval(Time.Real, 0);
        Device.Host.KeepsScreenAwake = true;
        CalculateScreenSize();
    }

    protected override void OnFrame()
    {
        if (Touches.IsBackPressed)
            SendMessageOnTopPanel(nameof(UIPanelObject.OnEscape));
        CalculateScreenSize();
        frame = frame.Next();
    }

    protected override void OnLateFrame() => lateFrame = lateFrame.Next();

    protected override void OnStep() => physicsStep = physicsStep.Next();

    protected override void OnApplicationQuit() => uiMainFontReference.Replacement = uiMainFontDefault;

    private void CalculateScreenSize()
    {
        if (screenSize == Screen.Size)
            return;

        screenSize = Screen.Size;
        size = screenSize * (uiRoot.Height / screenSize.Y);
    }

    /// <summary>The real time between the two latest runs of something.</summary>
    private readonly record struct Interval(float End, float Length)
    {
        public Interval Next() => new(Time.Real, Time.Real - End);
    }
}
