namespace Vedmora.Content;

// What a knock-out needs: her ragdolls, the places she returns at, and the notices that say when.
public sealed partial class Antagonist
{
    void PrepareKnockOuts()
    {
        (Mind.vedmoraRagdoll, Mind.vedmoraForceRagdoll) = (Ragdolls.Sinking, Ragdolls.Thrown);
        Mind.restart = house.Controller.Add(new vedmoraRestart
        {
            Vedmora = Mind,
            VedmoraBody = Body,
            VedmoraStartPos1 = house[Plan.CellarHall].Put("VedmoraStartPos1", 18.5f, 23),
            VedmoraStartPos2 = house[Plan.Workshop].Put("VedmoraStartPos2", 7, 21.5f),
            VedmoraStartPos3 = house[Plan.Scullery].Put("VedmoraStartPos3", 34, 5.5f),
            VedmoraStartPos4 = house[Plan.SewingRoom].Put("VedmoraStartPos4", 27, 5.5f),
        });

        (Mind.vedmoraGoneNormalText1, Mind.vedmoraGoneNormalShotText) = Notices(Difficulty.Normal);
        (Mind.vedmoraGoneEasyText1, Mind.vedmoraGoneEasyShotText) = Notices(Difficulty.Easy);
        (Mind.vedmoraGoneHardText1, Mind.vedmoraGoneHardShotText) = Notices(Difficulty.Hard);
        (Mind.vedmoraGoneExtremeText1, Mind.vedmoraGoneExtremeShotText) = Notices(Difficulty.Extreme);
    }

    (VedmoraGoneText Dart, VedmoraGoneText Shot) Notices(Difficulty difficulty) => (Notice(difficulty, false), Notice(difficulty, true));

    /// <summary>The text is chosen by the time that the rules really give, from her fall to her return.</summary>
    VedmoraGoneText Notice(Difficulty difficulty, bool shot)
    {
        var seconds = FadingBody.LyingTime(difficulty, Ragdolls.LyingTime) + FadingBody.FadeTime + vedmoraRestart.DelayOn(difficulty, shot);
        var notice = house.Hud.Notice($"vedmora.gone{seconds:0}");
        notice.Active = true;
        return notice.Add(new VedmoraGoneText { text = notice.Get<Label>() });
    }
}
