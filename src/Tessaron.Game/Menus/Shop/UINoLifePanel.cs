namespace Tessaron.Game.Menus.Shop;

/// <summary>The choice, when the last life is lost, between buying more and giving up.</summary>
public sealed class UINoLifePanel : UIBasePanel
{
    public override UIPanelType PanelType => UIPanelType.UINoLifePanel;

    public void OnBuyLife() => UIBuyLifePanel.ShowToBuy(this, true, Hide, null);

    public void OnEndGame()
    {
        Hide();
        GameManager.LoseGame();
    }

    public override void OnEscape() => OnEndGame();
}
