namespace Vedmora.Game;

/// <summary>What has been mended on the car and where it stands in its drive; it starts the engine, or says why not.</summary>
public sealed class checkTheCar : Component
{
    public const int Bolts = 6;

    const float CatchesAfter = 0.6f;

    public EnemyAIVedmora vedmora;
    public SceneObject startButton, forwardButton, reverseButton, engineStartSound, engineOnSound, canNotStartCarText, needCarKeyText;

    /// <summary>The topplock is the cylinder head.</summary>
    public bool batteryOK, topplockOK, sparkplugOK, fuelOK, playerHaveCarKey;

    /// <summary>The head's bolts that have been tightened.</summary>
    public float topplocksskruvar;

    /// <summary>The way that the last stop left open.</summary>
    public bool forwardOK, reverseOK;

    public bool engineOn, carMoving, textTimerOnOff;
    public float textTimer;

    public bool IsMended => batteryOK && topplockOK && sparkplugOK && fuelOK && topplocksskruvar == Bolts;

    public void startCar()
    {
        if (!IsMended || !playerHaveCarKey)
        {
            (needCarKeyText.Active, canNotStartCarText.Active) = (IsMended, !IsMended);
            (textTimer, textTimerOnOff) = (0, true);
            return;
        }

        startButton.Active = false;
        forwardButton.Active = forwardOK && !reverseOK;
        reverseButton.Active = !forwardButton.Active;
        Run(StartEngine());
    }

    public void StopAt(bool front) => (reverseOK, forwardOK, carMoving) = (front, !front, false);

    protected override void OnFrame() =>
        Notice.Run(needCarKeyText.Active ? needCarKeyText : canNotStartCarText, ref textTimerOnOff, ref textTimer, Dt);

    Routine StartEngine()
    {
        engineOn = engineStartSound.Active = vedmora.playerStartCar = true;
        yield return Wait.Seconds(CatchesAfter);

        // He may have got out again already.
        engineOnSound.Active = engineOn;
    }
}
