/*
 * Matches the fixed slots of the screen with the entries of the app list and opens the store page
 * of a chosen slot. The first Show runs Initialize, which passes each slot to FillSlot. That shows
 * or hides the slot, renames it and stores the listed link in apps, where SelectApp later finds
 * it. Later calls of Show reuse the result.
 */
namespace Tessaron.Game.Menus.Social;

/// <summary>A slot for each of the maker's other apps, shown when the list has the app for this platform.</summary>
public sealed class UIOurAppsPanel : UIBasePanel
{
    public List<AppSlot> apps = [];
    public Grid? grid;

    /// <summary>What is shown when no slot is.</summary>
    public SceneObject? emptyNote;

    private bool isInitialized;

    public static string ActivePlatform => AppList.ActivePlatform;

    public override UIPanelType PanelType => UIPanelType.UIOurAppsPanel;

    public override void Show()
    {
        base.Show();
        if (!isInitialized)
            Initialize();
    }

    public override void OnEscape() => Hide();

    public void SelectApp(SceneObject slot)
    {
        // An object that belongs to no slot gives -1 and is ignored.
        var index = apps.FindIndex(app => app.slot == slot);
        if (index < 0)
            return;

        if (apps[index].storeUrl is { Length: > 0 } url)
            Device.OpenUrl(url);
        else
            Log.Error($"AppSlot #{index} ('{apps[index].name}') is missing a storeUrl!");
    }

    private void Initialize()
    {
        var parsedAppsFile = AppList.Read(PromotionManager.OURAPPS_FILE_PATH) ?? [];
        for (var index = apps.Count - 1; index >= 0; index--)
            FillSlot(index, parsedAppsFile);

        grid?.CentersLastLine = true;
        grid?.Reposition();
        // Has to come after the loop, since it reads the active states that FillSlot sets.
        emptyNote?.SetActive(!apps.Exists(app => app.slot is { IsActive: true }));
        isInitialized = true;
    }

    private void FillSlot(int index, List<Dictionary<string, string>> entries)
    {
        var app = apps[index];
        if (app.slot is null)
        {
            Log.Error($"AppSlot #{index} ('{app.name}') is missing a slot reference object!");
            return;
        }
        // With no entries, as when the list can't be read, the slots keep their own state and
        // links.
        if (entries.Count == 0)
            return;

        var line = entries.FindIndex(entry => entry.TryGetValue("name", out var name) && name == app.name);
        if (line < 0)
            Log.Error($"No info found for AppSlot #{index}! Disabling it.");
        // The test of line comes first because an index of -1 would throw. A slot without an entry
        // is hidden.
        app.slot.SetActive(line >= 0 && entries[line].IsAvailable(ActivePlatform));
        if (!app.slot.IsActive)
            return;

        // The name begins with the entry's place in the list, such as "2-" for the third entry.
        app.slot.Name = $"{line}-{app.name}";
        // AppSlot is a struct and app is a copy, so the new link must be written back into the
        // list.
        if (entries[line].TryGetValue("url", out var url))
            apps[index] = app with { storeUrl = url };
        else
            Log.Debug($"App '{app.name}' has no URL defined!", LogLevel.Warning);
    }

    /// <summary>A button of the screen, the app that it stands for, and its link for when the list gives none.</summary>
    public struct AppSlot
    {
        public SceneObject? slot;
        public string? name;
        public string? storeUrl;
    }
}
