/*
 * Splits the mobs of one region into pages and rebuilds the buttons and markers whenever the page
 * changes. Show loads the mobs and counts the pages, TurnTo checks and stores the page index, and
 * GeneratePage draws from that index. A profile change redraws the same page, because the buttons
 * read their locks from the current profile.
 */
namespace Tessaron.Game.Menus.Help;

/// <summary>The bestiary's pages of mob buttons, with their arrows and a marker for each page.</summary>
public sealed class UIHelpMobGrid : CachedComponent
{
    public required Grid grid;
    public int maxRows = 3;
    public int maxCols = 3;
    public required SceneObject buttonLeft;
    public required SceneObject buttonRight;
    public required SceneObject markersParent;
    public float markersIndent = 50;

    private readonly WidgetList<UIHelpMobButton> buttonsList = new();
    private readonly WidgetList<UIHelpMobPageMarker> markersList = new();
    private RegionTypes currentRegion;
    private MobTypes[] mobsList = [];
    private int currentPageIndex;
    private int pageCount;

    public IReadOnlyList<UIHelpMobButton> Buttons => buttonsList.Shown;

    public IReadOnlyList<UIHelpMobPageMarker> Markers => markersList.Shown;

    private int PageSize => maxRows * maxCols;

    /// <summary>Opens a region at its first page, unless it is open already.</summary>
    public void Show(RegionTypes aRegionType)
    {
        // The length check lets the first call through even if the region asked for equals the
        // field's default value.
        if (mobsList.Length > 0 && aRegionType == currentRegion)
            return;

        (currentRegion, mobsList) = (aRegionType, MobManager.GetMobTypes(aRegionType));
        if (mobsList.Length == 0)
        {
            ClearGrid();
            return;
        }

        // Rounds up, so a partly filled page counts: 10 mobs at 9 a page give (10 + 8) / 9 = 2
        // pages.
        pageCount = (mobsList.Length + PageSize - 1) / PageSize;
        TurnTo(0);
    }

    public void OnLeftPage() => TurnTo(currentPageIndex - 1);

    public void OnRightPage() => TurnTo(currentPageIndex + 1);

    public void GeneratePage()
    {
        ClearGrid();
        // For 10 mobs at 9 a page, page 1 starts at 9 and stops at min(18, 10) = 10, so it shows
        // one button. The loop also ends early if no button can be made.
        var first = currentPageIndex * PageSize;
        for (var i = first; i < Math.Min(first + PageSize, mobsList.Length) && GetButton() is { } button; i++)
        {
            button.Init(mobsList[i]);
            button.Owner.Name = FormattableString.Invariant($"Mob#{i:000}");
        }
        grid.Reposition();
        GenerateMarkers();
    }

    public void GenerateMarkers()
    {
        ClearMarkers();
        for (var page = 0; page < pageCount && GetMarker() is { } marker; page++)
        {
            // Centres the row on its parent: at an indent of 50, three markers stand at -50, 0 and
            // 50, and two at -25 and 25.
            marker.Transform.LocalPosition = Vector3.UnitX * markersIndent * (page - (pageCount - 1) / 2f);
            marker.SetActiveState(page == currentPageIndex);
        }
    }

    public MobTypes GetPageLastMob(MobTypes aPageFirstMob) =>
        mobsList[Math.Min(Array.IndexOf(mobsList, aPageFirstMob) + PageSize, mobsList.Length) - 1];

    public MobTypes GetPageFirstMob(MobTypes aPageLastMob) =>
        mobsList[Math.Max(Array.IndexOf(mobsList, aPageLastMob) + 1 - PageSize, 0)];

    /// <summary>The button of a mob that the player has met, if it is on this page.</summary>
    public UIHelpMobButton? GetMobButton(MobTypes aMobType) =>
        Buttons.FirstOrDefault(button => !button.IsLocked && button.MobType == aMobType);

    public UIHelpMobButton? GetButton() => buttonsList.Add(nameof(UIHelpMobButton), grid.Transform);

    public UIHelpMobPageMarker? GetMarker() => markersList.Add(nameof(UIHelpMobPageMarker), markersParent.Transform);

    public void ClearGrid() => buttonsList.Clear();

    public void ClearMarkers() => markersList.Clear();

    protected override void OnWake() => ProfileManager.OnCurrentProfileChanged.AddListener(OnProfileChanged);

    protected override void OnDestroy() => ProfileManager.OnCurrentProfileChanged.RemoveListener(OnProfileChanged);

    private void OnProfileChanged(Profile? profile) => GeneratePage();

    private void TurnTo(int page)
    {
        // An empty region leaves pageCount as the previous region set it, so the length needs its
        // own check.
        if (mobsList.Length == 0 || page < 0 || page >= pageCount)
            return;

        // Stored before the page is drawn, because both the buttons and the markers read it.
        currentPageIndex = page;
        GeneratePage();
        buttonLeft.SetActive(page > 0);
        buttonRight.SetActive(page < pageCount - 1);
    }
}
