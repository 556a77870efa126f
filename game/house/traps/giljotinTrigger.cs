namespace Vedmora.Game;

/// <summary>The place under the guillotine's blade: it splits the melon laid there, and she hears every fall.</summary>
public sealed class giljotinTrigger : Component
{
    public const string BladeTag = "giljotinklinga", LeverTag = "giljotinspak";

    const float RearmSeconds = 1.6f;

    static readonly NoiseReport Report = new();

    /// <summary>The melon whole and split (delad), what was hidden in it, and the lever (spak).</summary>
    public SceneObject melon, deladMelon, keyShow, spak;

    public Template spawnObject;
    public SoundClip ObjectLjud;

    public bool meloninPlace;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != BladeTag) return;
        spak.Tag = Tags.Untagged;
        if (meloninPlace)
        {
            melon.Active = meloninPlace = false;
            Switch.On(deladMelon, keyShow);
            Sound();
        }
        Run(Report.Make(Owner, spawnObject, found =>
        {
            if (found == NoiseMarker.Found.Nothing) Sound();
        }));
        After(RearmSeconds, () => spak.Tag = LeverTag);
    }

    void Sound() => Owner.Get<SoundSource>().PlayOnce(ObjectLjud);
}
