namespace Vedmora.Engine;

public sealed partial class Mixer
{
    const float OpenAir = 16000, ThroughADoor = 0.06f, Dullest = 380, FromBehind = 0.4f;
    const float EchoIndoors = 0.3f, EchoOutdoors = 0.08f, EchoUnplaced = 0.12f;

    /// <summary>Short of 1, so that the far ear is never quite deaf.</summary>
    const float WidestPan = 0.8f;

    /// <summary>Nearer than this a sound loses its bearing: the player's own hands and feet are not to one side.</summary>
    const float ArmsLength = 2;

    /// <summary>The camera last shown: between two cameras the ear stays where it was.</summary>
    SceneObject? listener;

    /// <summary>Once a frame: aims every voice by where its source and the listener now are.</summary>
    internal void Follow()
    {
        listener = world.View.Camera?.Owner ?? listener;
        var ear = listener is { Exists: true } ? listener : null;
        if (ear is not null) acoustics.ListenFrom(ear.Position);
        lock (gate)
            foreach (var voice in voices)
            {
                if (!voice.Busy || voice.Released) continue;
                var emission = voice.Emission;

                // While the game stands still, so do running feet and engines; music, ambience and what is dying away go on.
                var frozen = world.Clock.Scale == 0 && emission is { Placed: true, Loops: true };
                var volume = emission.Volume * Math.Clamp(world.Audio.Volume, 0, 1);
                var balance = emission.Placed && ear is not null ? Place(emission, volume, ear) : Unplaced(volume);
                voice.Aim(balance, hold: world.Audio.Paused || frozen);
            }
    }

    static Balance Unplaced(float volume) => new(volume, volume, volume * EchoUnplaced, 1);

    Balance Place(Emission emission, float volume, SceneObject ear)
    {
        var arrival = acoustics.From(emission.Position);
        var reach = Math.Min(1, arrival.Distance / emission.Range);
        var gain = volume * arrival.Strength * (1 - reach * reach);

        var bearing = arrival.Direction * Math.Min(1, arrival.Distance / ArmsLength);
        var (right, left) = MathF.SinCos((1 + Vector3.Dot(bearing, ear.Right) * WidestPan) * MathF.PI / 4);
        var behind = Math.Max(0, -Vector3.Dot(bearing, ear.Forward));

        var cutoff = Math.Max(Dullest, OpenAir * MathF.Pow(ThroughADoor, arrival.Muffling) * MathF.Pow(FromBehind, behind + reach));
        var clarity = 1 - MathF.Exp(-MathF.Tau * cutoff / SoundClip.Rate);

        // The echo falls off more slowly than the sound itself, which is how the ear tells far from quiet.
        var echo = gain * (acoustics.Outdoors ? EchoOutdoors : EchoIndoors) * (1 + 2 * reach);
        return new Balance(gain * left * MathF.Sqrt(2), gain * right * MathF.Sqrt(2), echo, clarity);
    }
}
