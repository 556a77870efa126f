namespace Vedmora.Engine;

/// <summary>A value that drifts smoothly between -1 and 1, finding a new goal so many times a second. Nothing real holds still.</summary>
internal sealed class Wander(Dice dice, float perSecond)
{
    float from = dice.Between(-1, 1), to = dice.Between(-1, 1);
    int leg;

    /// <summary>The value at a sample; ask in rising order.</summary>
    public float At(float sample)
    {
        var place = sample * perSecond / Signal.Rate;
        for (; leg + 1 <= place; leg++) (from, to) = (to, dice.Between(-1, 1));
        var share = place - leg;
        return float.Lerp(from, to, Ease.Smooth(share));
    }
}
