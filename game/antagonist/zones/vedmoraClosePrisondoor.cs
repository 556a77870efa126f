namespace Vedmora.Game;

/// <summary>The floor outside the cell: here she gloats over her prisoner, once, and here the player is free again.</summary>
public sealed class vedmoraClosePrisondoor : Component
{
    const float SearchAlreadySpent = 4;

    public EnemyAIVedmora vedmora;

    /// <summary>The noises that call her to the cell.</summary>
    public SceneObject noiceObjects;

    public camLampBlink camSound;

    /// <summary>She has had her first visit.</summary>
    public bool firstTime;

    public bool playerEscaped;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Vedmora && !playerEscaped && !vedmora.seePlayer) Visit();
        if (other.Tag != Tags.Player) return;
        vedmora.playerInPrison = vedmora.playerHiding = false;
        playerEscaped = true;
    }

    void Visit()
    {
        vedmora.prisondoorClosed = !firstTime;
        if (firstTime) return;
        firstTime = true;
        vedmora.vedmoraHearObject = false;
        (vedmora.startTimerSearch, vedmora.timerSearch) = (true, SearchAlreadySpent);
        noiceObjects.Active = false;
        camSound.soundOff = true;
    }
}
