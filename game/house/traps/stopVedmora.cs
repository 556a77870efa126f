namespace Vedmora.Game;

/// <summary>The floor before the attic's window. When Vedmora comes here she tears its boards (planka) down.</summary>
public sealed class stopVedmora : Component
{
    public SceneObject planka1, planka2, planka3;
    public SoundClip taBortPlanka;

    /// <summary>The boards that the player has not carried off, nor the cell's alarm taken away.</summary>
    internal static IEnumerable<SceneObject> StillThere(params SceneObject[] boards) => boards.Where(board => board.IsLive);

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Vedmora) return;
        foreach (var board in StillThere(planka1, planka2, planka3))
        {
            board.Get<Body>().Kinematic = false;
            board.Tag = ItemKind.planka.Tag;
            World.Audio.PlayAt(taBortPlanka, board.Position);
        }
        Owner.Off().Destroy();
    }
}
