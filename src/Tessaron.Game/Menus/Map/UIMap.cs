/*
 * Builds and controls one page of the map. Init loads the picture for a region and package and
 * takes one button for each level that RegionManager lists; the other methods then find those
 * buttons or act on them together. Showing and hiding serve the culling of far pages, while
 * enabling and disabling serve the blocking of touches during a glide, so the two pairs are kept
 * apart. The page releases its picture when it is destroyed.
 */
namespace Tessaron.Game.Menus.Map;

/// <summary>A page of the map: the picture of one package's land, with a button for each of its levels.</summary>
public sealed class UIMap : CachedComponent
{
    public required TextureWidget texture;

    /// <summary>The parent of the level buttons, which stands at the picture's bottom left corner.</summary>
    public required SceneObject buttons;

    private readonly WidgetList<UILevelButton> levelButtons = new();
    /// <summary>
    /// Remembers the last state asked for, so that repeated calls to EnableButtons or
    /// DisableButtons do not go through the buttons again.
    /// </summary>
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
            // A level whose button cannot be had is skipped, and the rest of the page is still
            // built.
            if (GetOrCreateLevelButton() is not { } button)
                continue;

            button.SetLevel(level);
            button.Enable();
        }
    }

    /// <summary>
    /// Searches the shown buttons only, and gives null when none of them holds this level.
    /// </summary>
    public UILevelButton? GetLevelButton(LevelInfo aLevelInfo) =>
        levelButtons.Shown.FirstOrDefault(button => aLevelInfo.IsEqualTo(button.LevelInfo));

    /// <summary>Where a level's button stands in the strip; zero for a level of another page.</summary>
    public Vector3 GetLevelButtonPosition(LevelInfo aLevelInfo) =>
        GetLevelButton(aLevelInfo) is { } button
            ? button.Transform.LocalPosition - new Vector3(Width / 2, Height, 0) + Transform.LocalPosition
            : Vector3.Zero;

    /// <summary>
    /// The margin is a screen plus a page: with a screen of 1000 and a page of 800, the page counts
    /// as visible while it is less than 1800 from the view's centre. Without a panel it is not
    /// visible.
    /// </summary>
    public bool IsVisible(UIMapPanel? aMapPanel) =>
        aMapPanel is not null
        && Vector3.Distance(aMapPanel.CurrentMapPosition, Transform.LocalPosition) < UIManager.Width + Width;

    public void EnableButtons()
    {
        if (!isButtonsEnabled)
            ForEachButton(static button => button.Enable());
        isButtonsEnabled = true;
    }

    public void DisableButtons()
    {
        if (isButtonsEnabled)
            ForEachButton(static button => button.Disable());
        isButtonsEnabled = false;
    }

    public void ShowButtons() => ForEachButton(static button => button.Show());

    public void HideButtons() => ForEachButton(static button => button.Hide());

    public void RefreshButtons() => ForEachButton(static button => button.Refresh());

    public UILevelButton? GetOrCreateLevelButton() => levelButtons.Add(nameof(UILevelButton), buttons.Transform);

    public void ClearButtons() => levelButtons.Clear();

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    protected override void OnDestroy()
    {
        if (texture.Picture is { } picture)
            Resources.Release(picture);
    }

    private void ForEachButton(Action<UILevelButton> action)
    {
        foreach (var button in levelButtons.Shown)
            action(button);
    }
}
