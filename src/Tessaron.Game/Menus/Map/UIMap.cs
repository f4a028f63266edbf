namespace Tessaron.Game.Menus.Map;

/// <summary>A page of the map: the picture of one package's land, with a button for each of its levels.</summary>
public sealed class UIMap : CachedComponent
{
    public required TextureWidget texture;

    /// <summary>The parent of the level buttons, which stands at the picture's bottom left corner.</summary>
    public required SceneObject buttons;

    private readonly List<UILevelButton> levelButtonsList = [];
    private readonly Stack<UILevelButton> levelButtonsPool = [];
    private Template? buttonTemplate;
    private bool isButtonsEnabled = true;

    public RegionTypes Region { get; private set; }

    public int Package { get; private set; }

    public float Width => texture.Width;

    public float Height => texture.Height;

    public void Init(RegionTypes aRegionType, int aPackageNumber)
    {
        ClearButtons();
        (Region, Package) = (aRegionType, aPackageNumber);
        texture.Picture = ResourcesManager.GetUiMapTexture(FormattableString.Invariant($"{Region}{Package}"));
        foreach (var level in RegionManager.GetLevels(Region, Package))
        {
            if (GetOrCreateLevelButton() is not { } button)
                continue;

            button.SetLevel(level);
            button.Enable();
            levelButtonsList.Add(button);
        }
    }

    public UILevelButton? GetLevelButton(LevelInfo aLevelInfo) =>
        levelButtonsList.Find(button => aLevelInfo.IsEqualTo(button.LevelInfo));

    /// <summary>Where a level's button stands in the strip; zero for a level of another page.</summary>
    public Vector3 GetLevelButtonPosition(LevelInfo aLevelInfo) =>
        GetLevelButton(aLevelInfo) is { } button
            ? button.Transform.LocalPosition - new Vector3(Width / 2, Height, 0) + Transform.LocalPosition
            : Vector3.Zero;

    public bool IsVisible(UIMapPanel? aMapPanel) =>
        aMapPanel is not null
        && Vector3.Distance(aMapPanel.CurrentMapPosition, Transform.LocalPosition) < UIManager.Width + Width;

    public void EnableButtons()
    {
        if (!isButtonsEnabled)
            levelButtonsList.ForEach(static button => button.Enable());
        isButtonsEnabled = true;
    }

    public void DisableButtons()
    {
        if (isButtonsEnabled)
            levelButtonsList.ForEach(static button => button.Disable());
        isButtonsEnabled = false;
    }

    public void ShowButtons() => levelButtonsList.ForEach(static button => button.Show());

    public void HideButtons() => levelButtonsList.ForEach(static button => button.Hide());

    public void RefreshButtons() => levelButtonsList.ForEach(static button => button.Refresh());

    public UILevelButton? GetOrCreateLevelButton()
    {
        // A page that is made under a hidden map has not woken yet, so the template is fetched here.
        buttonTemplate ??= ResourcesManager.GetUiTemplates(nameof(UILevelButton));
        if (!levelButtonsPool.TryPop(out var button))
            return buttonTemplate?.Instantiate(buttons.Transform).GetComponent<UILevelButton>();

        button.Show();
        return button;
    }

    public void ClearButtons()
    {
        HideButtons();
        levelButtonsList.ForEach(levelButtonsPool.Push);
        levelButtonsList.Clear();
    }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    protected override void OnDestroy()
    {
        if (texture.Picture is { } picture)
            Resources.Release(picture);
    }
}
