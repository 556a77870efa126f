namespace Vedmora.Game;

/// <summary>The cistern's door, which slides aside while a plate is pressed (tryck). It never closes on anyone, or shuts her in.</summary>
public sealed class doorSlide : Component
{
    public const float OpenX = 16.31f, ShutX = 20.60735f;

    const float Speed = 3;

    public SceneObject player, vedmora;

    /// <summary>Where someone would be caught by the closing door, and the room behind it, whose plate does not answer to her.</summary>
    public Box doorway, beyond;

    public bool plattaTryck;

    /// <summary>It stands fully open; it stands shut.</summary>
    public bool maxH, maxV;

    public bool stopsound;

    bool IsHeldOpen =>
        beyond.Contains(vedmora.Position) || (!maxV && (doorway.Contains(player.Position) || doorway.Contains(vedmora.Position)));

    public void StartSound()
    {
        stopsound = false;
        Owner.Get<SoundSource>().Play();
    }

    public void StopSound()
    {
        if (!stopsound) Owner.Get<SoundSource>().Stop();
        stopsound = true;
    }

    protected override void OnStart() => Owner.Position = Owner.Position with { X = ShutX };

    protected override void OnFrame()
    {
        var opening = plattaTryck || IsHeldOpen;
        if (opening ? !maxH : !maxV) Owner.Position += Vector3.UnitX * (opening ? -Speed : Speed) * Dt;
        (maxH, maxV) = (Owner.Position.X <= OpenX, Owner.Position.X >= ShutX);
        if (opening ? maxH : maxV) StopSound();
        else if (stopsound) StartSound();
    }
}
