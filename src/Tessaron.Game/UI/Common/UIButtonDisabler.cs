namespace Tessaron.Game.UI.Common;

/// <summary>Keeps the button of its object disabled while the restorable gems are full, or gone.</summary>
public sealed class UIButtonDisabler : CachedComponent
{
    public bool fullGems = true;
    public bool noGems;

    private Button? button;

    protected override void OnStart() => button = GetComponent<Button>();

    protected override void OnFrame()
    {
        if (fullGems || noGems)
            button?.IsEnabled = !(fullGems && Monetization.IsGemsFull) && !(noGems && Monetization.Gems <= 0);
    }
}
