namespace Tessaron.Game.UI.Battle.Ring;

/// <summary>The ring of buttons around a pressed site, tower, field or sealing: the one way to spend gold on the field.</summary>
public sealed partial class UIBuildingPanel : UIBasePanel
{
    private const float HudAlphaBehindRing = 0.3f;
    private const float HudFadeSpeed = 2;

    private static Mode modeType = Mode.SinglePress;

    public UIBuildingInfo? buildingInfo;

    /// <summary>The ring's circle, which is the parent of its buttons.</summary>
    public required Sprite overlay;
    public required Panel overlayPanel;

    /// <summary>The real time from the press to the opening.</summary>
    public float delayBeforeShown = 0.25f;

    /// <summary>How far, in fractions of the screen, the finger may travel before the opening is called off.</summary>
    public float stopDelayDistance = 0.015f;

    public AudioClip? onBuildSound;
    public float onBuildSoundVolume = 1;
    public AudioClip? onUpgradeSound;
    public float onUpgradeSoundVolume = 1;
    public AudioClip? onSellSound;
    public float onSellSoundVolume = 1;
    public AudioClip? onSealSound;
    public float onSealSoundVolume = 1;
    public AudioClip? onOccupySound;
    public float onOccupySoundVolume = 1;

    private bool isDelayBegin;
    private float startDelayTime;

    /// <summary>How a button is chosen: by sliding onto it and letting go, or by taps.</summary>
    public enum Mode
    {
        HoldAndRelease,
        SinglePress,
    }

    public static BaseTower? LastBuiltTower { get; set; }

    public static ConstructionSite? LastFreedConstructionSite { get; set; }

    public static bool IsHoldAndReleaseMode => modeType == Mode.HoldAndRelease;

    public static bool IsSinglePressMode => modeType == Mode.SinglePress;

    public override UIPanelType PanelType => UIPanelType.UIBuildingPanel;

    public override int MaxDepth => base.MaxDepth + 2;

    public InteractiveObject? CurrentInteractiveObject { get; private set; }

    public BaseTower? CurrentTower => CurrentInteractiveObject as BaseTower;

    /// <summary>Whether the ring is open, as opposed to waiting for its delay or shrinking away.</summary>
    public bool IsOverlayShown { get; private set; }

    /// <summary>Opens the ring for an object after a moment, unless a ring is already open or on its way.</summary>
    public static void Show(InteractiveObject? anInteractiveObject)
    {
        if (anInteractiveObject is null || UIManager.GetPanel<UIBuildingPanel>() is not { IsShown: false } ring)
            return;

        ring.CurrentInteractiveObject = anInteractiveObject;
        (ring.isDelayBegin, ring.startDelayTime) = (true, Time.Real);
        ring.ShowAboveAll();
        modeType = Mode.SinglePress;
    }

    /// <param name="notifyHoveredObject">Whether the button under the finger acts first.</param>
    public static void Hide(bool notifyHoveredObject) =>
        UIManager.GetPanel<UIBuildingPanel>()?.HideOverlay(notifyHoveredObject);

    public void OnBackground() => HideOverlay(notifyHoveredObject: false);

    public override void OnEscape() => OnBackground();

    public void HideOverlay(bool notifyHoveredObject)
    {
        if (IsOverlayShown)
            Close(notifyHoveredObject);
        else
            Hide();
    }

    public override void Hide()
    {
        // Hidden from outside, an open ring still has to give back its markers and the HUD.
        if (IsOverlayShown)
            Close(notifyHoveredObject: false);

        base.Hide();
        (CurrentInteractiveObject, hoveredObject, isDelayBegin, zoom) = (null, null, false, Zoom.Closed);
        HideInfo();
        PoolButtons();
        overlayPanel.SetActive(false);
        touchMarker.SetActive(false);
        modeType = Mode.SinglePress;
    }

    public override void SetDepth(int aDepth)
    {
        base.SetDepth(aDepth);
        overlayPanel.Depth = aDepth + 1;
        buildingInfo?.panel?.Depth = aDepth + 2;
    }

    protected override void OnCurrentProfileChanged(Profile? aProfile) => HideOverlay(notifyHoveredObject: false);

    protected override void OnStart()
    {
        base.OnStart();
        HideInfo();
    }

    protected override void OnFrame()
    {
        if (UITutorialPanel.IsScreenBlocked)
        {
            Hide();
            return;
        }

        if (isDelayBegin)
            AwaitOpening();
        if (IsOverlayShown)
            PlaceRing();
        TrackFinger();
        UpdateZoom();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        (LastBuiltTower, LastFreedConstructionSite) = (null, null);
    }

    private void AwaitOpening()
    {
        var travel = (TouchController.LastTouchDownPosition - TouchController.LastPosition) / Screen.Size;
        if (travel.Length() > stopDelayDistance)
            Hide();
        else if (Time.Real > startDelayTime + delayBeforeShown && CurrentInteractiveObject is { } target)
            Open(target);
    }

    private void Open(InteractiveObject target)
    {
        (isDelayBegin, IsOverlayShown) = (false, true);
        ShowMarkers(target);
        BeginZoomIn();
        LayOutButtons(target);
        lockCheck = StartRoutine(UpdateBuildButtons());
        HideInfo();
        UIManager.FadeHudElements(HudAlphaBehindRing, HudFadeSpeed);
        GameEventManager.Notify(new PopupWindowEvent(PopupWindowEvent.WindowTypes.BuildingMenu, true));
    }

    private void Close(bool notifyHoveredObject)
    {
        (IsOverlayShown, zoom) = (false, Zoom.Out);
        lockCheck?.Stop();
        if (notifyHoveredObject)
            hoveredObject?.SendMessage(nameof(UIBuildingButton.OnTouchRelease));

        (CurrentInteractiveObject, hoveredObject) = (null, null);
        HideInfo();
        HideMarkers();
        touchMarker.SetActive(false);
        UIManager.FadeHudElements(1, HudFadeSpeed);
        GameEventManager.Notify(new PopupWindowEvent(PopupWindowEvent.WindowTypes.BuildingMenu, false));
    }
}
