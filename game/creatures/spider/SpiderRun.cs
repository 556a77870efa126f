namespace Vedmora.Game;

/// <summary>
/// The spider steers straight at what it wants. This keeps it on the open floor and in its burrow, clear of the walls and the shaft,
/// sounds its feet, and turns it to face out when it is home.
/// </summary>
public sealed class SpiderRun(spiderControll spider, Box floor, Box burrow) : Component
{
    const float SettlingRate = 2, Threshold = 0.25f;

    protected override void OnAfterFrame()
    {
        var (feet, running) = (Owner.Get<SoundSource>(), spider.spider2AnimHolder.State == "Walk");
        if (running && !feet.IsPlaying) feet.Play();
        else if (!running && feet.IsPlaying) feet.Stop();

        if (running) Owner.Position = Allowed(Owner.Position);
        else if (spider.spiderInNest && Vector3.Dot(Owner.Forward, spider.spiderStartPosition.Forward) < 0.99f)
            Owner.Rotation = Turn.Blend(Owner.Rotation, spider.spiderStartPosition.Rotation, SettlingRate * Dt);
    }

    Vector3 Allowed(Vector3 at)
    {
        var (open, inside) = (floor.Nearest(at), burrow.Nearest(at));
        if (spider.spiderRunToNest && !spider.huntPlayer)
            return Vector3.DistanceSquared(at, open) <= Vector3.DistanceSquared(at, inside) ? open : inside;

        // Pressing against the burrow's side carries it on toward the mouth, or prey beside the mouth would hold it there.
        return at.Z < floor.Max.Z + Threshold ? open : inside - Vector3.UnitZ * Math.Abs(at.X - inside.X);
    }
}
