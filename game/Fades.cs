namespace Vedmora.Game;

/// <summary>The fade of the titles and of the menu's pictures, which acts on a colour's own alpha.</summary>
public static class Fades
{
    /// <summary>Covers <paramref name="rate"/> of the way each second, and stops just short of a share of the way.</summary>
    public static Routine FadeAlpha(this Graphic target, float startLevel, float endLevel, float rate, float until = 1)
    {
        for (var t = 0f; t < until; t += target.World.Clock.Delta * rate)
        {
            target.Alpha = float.Lerp(startLevel, endLevel, t);
            yield return Wait.Frame;
        }
    }
}
