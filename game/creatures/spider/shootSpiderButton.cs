namespace Vedmora.Game;

/// <summary>The target above the nest. A dart or a shot drops the hatch (lucka), which shuts the spider in, or out.</summary>
public sealed class shootSpiderButton : Component
{
    public const string HatchClip = "SpiderLuckaClose";

    /// <summary>Where a spider that is shut out lives from then on, under the parent of those two points.</summary>
    public static readonly Vector3 NestOutside = new(20.28f, 91.04f, -17.06f), StartOutside = new(22.68f, 90.5774f, -9.64f);

    /// <summary>It has a sound source beside it.</summary>
    [Plays(HatchClip)] public ClipPlayer luckaAnim;

    public SoundClip luckaFaller;
    public spiderControll spider;
    public SceneObject spiderTrigger1, spiderTrigger2, leaveTrigger, shootbutton, foodPos, spiderNestpos, spiderStartpos;

    public bool buttonShot;

    public void closeSpiderlucka() => Hit(byDart: false);

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Dart) Hit(byDart: true);
    }

    void Hit(bool byDart)
    {
        if (buttonShot || (!spider.spiderInNest && spider.SpiderBitePlayer)) return;
        buttonShot = true;
        luckaAnim.Play(HatchClip);
        luckaAnim.Owner.Get<SoundSource>().PlayOnce(luckaFaller);
        Switch.Off(spiderTrigger1, spiderTrigger2);
        if (spider.spiderInNest)
        {
            Switch.Off(spider.Owner, leaveTrigger, foodPos, spiderNestpos, shootbutton);
            return;
        }
        (spiderNestpos.LocalPosition, spiderStartpos.LocalPosition) = (NestOutside, StartOutside);
        spider.Notice();
        spider.foodTime = false;
        if (byDart) leaveTrigger.Active = false;
    }
}
