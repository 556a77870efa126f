namespace Vedmora.Playtest;

public sealed partial class Playthrough
{
    /// <summary>He is in the house, the morning is over, and the day is neither lost nor won.</summary>
    public bool IsUpToHim => Scene == HouseScene.Scene.Name && !The<endDay>().enDayStart
        && Vedmora is { IsLive: true, playerGetCaught: false, vedmoraLookUnderBed: false };
}
