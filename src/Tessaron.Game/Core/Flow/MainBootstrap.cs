using System.Collections;

namespace Tessaron.Game.Core.Flow;

/// <summary>Lets one frame of the first scene show, and goes on to the next.</summary>
public sealed class MainBootstrap : Component
{
    public string nextScene = GameManager.MAIN_MENU_SCENE_NAME;
    public SceneObject? errorPanel;
    public Label? errorLabel;
    public Label? stateLabel;

    // Nothing reads these; a bootstrap scene may still set them.
    public float obbCheckingTime = 5;
    public string expPath = "";
    public float totalWaitingTime;

    public void OnRetry() => OnStart();

    /// <summary>Does nothing: only the player closes the application.</summary>
    public void OnQuit() { }

    public void ShowDialog(string aText)
    {
        errorLabel?.Text = aText;
        errorPanel?.SetActive(true);
    }

    public void ShowCurrentState(string aText) => stateLabel?.Text = aText;

    protected override void OnStart()
    {
        errorPanel?.SetActive(false);
        StartRoutine(StartLoadingLevel());
    }

    private IEnumerator StartLoadingLevel()
    {
        ShowCurrentState("");
        yield return null;
        Scene.Load(nextScene);
    }
}
