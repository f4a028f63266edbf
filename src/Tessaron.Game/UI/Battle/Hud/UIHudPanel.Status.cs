/*
 * Carries the state of the running level to the HUD. OnFrame hands gold, health, offers, waves and
 * timer to one step each; without a level it stops early and the widgets keep their last content.
 * The nullable fields remember what the labels show. isWaveButtonShown links the polling to
 * IsWaveButtonHidden, and the timer takes part only after ShowTimer.
 */
namespace Tessaron.Game.UI.Battle.Hud;

// The level is polled each frame, and a label is written only when the value behind it has changed.
public sealed partial class UIHudPanel
{
    public required Label labelGold;
    public required Label labelHealth;
    public required Label labelWaves;
    public required Label labelTimer;
    public required SceneObject timerAnchor;
    public required Sprite spriteWaveCooldown;
    public Label? buyAdditionalGoldLabel;

    private int? gold;
    private int? health;
    /// <summary>
    /// Null equals no number, so the first comparison in UpdateWaves fails and even "0/0" gets
    /// written.
    /// </summary>
    private int? spawnedWaves;
    private int? totalWaves;
    private int? survivalTimeLeft;
    /// <summary>
    /// The last answer polled from the wave controller, kept while the button is hidden so that the
    /// setter can restore it.
    /// </summary>
    private bool isWaveButtonShown;

    /// <summary>Whether the tutorial keeps the wave button away, even when a wave may be called.</summary>
    public bool IsWaveButtonHidden
    {
        get;
        set
        {
            field = value;
            buttonWave?.SetActive(!value && isWaveButtonShown);
        }
    }

    /// <summary>
    /// Has to come after OnWake, which switches the anchor off.
    /// </summary>
    public void ShowTimer() => timerAnchor.SetActive(true);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (GlobalManager.currentLevelController is not { } level)
            return;

        labelGold.FollowNumber(ref gold, level.gold);
        labelHealth.FollowNumber(ref health, level.Health);
        UpdateOffers(level);
        if (level.waveController is { } waves)
        {
            UpdateWaves(waves.WavesSpawned, waves.TotalWavesCount);
            UpdateWaveButton(waves);
        }
        // The cast drops the fraction, so 125.9 seconds count as 125.
        if (timerAnchor.IsActiveInScene && GlobalManager.currentLocation?.winController is { } rules)
            UpdateTimer((int)rules.survivalTimer);
    }

    private void UpdateOffers(LevelController level)
    {
        var canBuyGold = Monetization.IsEnoughGems(Monetization.GoldItem.cost);
        buttonBuyGold?.SetActive(canBuyGold);
        buyAdditionalGoldLabel?.SetAffordable(canBuyGold);
        if (level.Health >= level.initialHealth || !Build.IsMonetizaionOn)
            buttonBuyHealth.SetActive(false);
    }

    private void UpdateWaves(int spawned, int total)
    {
        // Both numbers are compared, since either can change alone. A negative total stands for no
        // end: 3 of 10 gives "3/10", 3 of -1 gives "3/∞".
        if (spawned == spawnedWaves && total == totalWaves)
            return;

        (spawnedWaves, totalWaves) = (spawned, total);
        labelWaves.Text = FormattableString.Invariant($"{spawned}/{(total < 0 ? "∞" : total)}");
    }

    private void UpdateWaveButton(WaveController waves)
    {
        if (IsWaveButtonHidden)
            return;

        if (waves.CanPickNextWavePlusTimer() != isWaveButtonShown)
        {
            isWaveButtonShown = !isWaveButtonShown;
            buttonWave.SetActive(isWaveButtonShown);
        }

        // A paused controller empties the sprite even when the button is away. Unpaused without a
        // button, the fill stays as it was.
        if (waves.paused)
            spriteWaveCooldown.FillAmount = 0;
        else if (isWaveButtonShown)
            spriteWaveCooldown.FillAmount = waves.WaveBonusCoefficient();
    }

    private void UpdateTimer(int secondsLeft)
    {
        // Texts are looked up only when the whole second changes. 125 gives 2 minutes and 5
        // seconds.
        if (secondsLeft == survivalTimeLeft)
            return;

        survivalTimeLeft = secondsLeft;
        var (minutes, seconds) = (LanguageManager.GetText("Hud", "Minutes"), LanguageManager.GetText("Hud", "Seconds"));
        labelTimer.Text = FormattableString.Invariant($"{secondsLeft / 60} {minutes} {secondsLeft % 60} {seconds}");
    }
}
