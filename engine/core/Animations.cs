namespace Vedmora.Engine;

/// <summary>Something that moves by itself once a frame, for as long as it has anything to do.</summary>
internal interface IAnimated
{
    /// <summary>False when it has come to rest and needs no more frames.</summary>
    bool Animate();
}

/// <summary>Only what is moving is on the list, so a house full of still doors costs nothing.</summary>
internal sealed class Animations
{
    readonly List<IAnimated> moving = [];

    public void Wake(IAnimated animated)
    {
        if (!moving.Contains(animated)) moving.Add(animated);
    }

    public void Advance()
    {
        for (var i = 0; i < moving.Count; i++)
            if (!moving[i].Animate()) moving.RemoveAt(i--);
    }
}
