namespace Vedmora.Tests;

/// <summary>An ear for a test without speakers.</summary>
static class Listening
{
    /// <summary>A list that takes every clip that starts from now on.</summary>
    public static List<SoundClip> Listen(this World world)
    {
        List<SoundClip> heard = [];
        world.Audio.Played += heard.Add;
        return heard;
    }
}
