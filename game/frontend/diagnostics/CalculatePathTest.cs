/*
 * Each GUI pass asks the navigation for the path anew and draws it as rows of dots, with an
 * upright red mark at either end. Without a target or a camera nothing is drawn.
 */
namespace Vedmora.Game;

/// <summary>Draws over the view the path that an agent would take from its object to a target.</summary>
public sealed class CalculatePathTest : Component
{
    const float DotsPerUnit = 8, DotSize = 4;

    static readonly Color Red = new(1, 0, 0);

    public SceneObject? target;

    readonly List<Vector3> corners = [];

    protected override void OnGui(Gui gui)
    {
        if (target is null || World.View.Camera is not { } camera) return;
        World.Navigation.FindPath(Owner.Position, target.Position, corners);
        Line(Owner.Position, Owner.Position + Vector3.UnitY, Red);
        Line(target.Position, target.Position + Vector3.UnitY, Red);
        var raised = Vector3.UnitY * 0.2f;
        for (var i = 1; i < corners.Count; i++) Line(corners[i - 1] + raised, corners[i] + raised, Color.Green);

        // Steps by a fraction of the line: a length of 2 gives steps of 1/17. Points behind the
        // camera are skipped, and Y is flipped because the screen counts it from the top.
        void Line(Vector3 from, Vector3 to, Color color)
        {
            for (var along = 0f; along <= 1; along += 1 / (1 + DotsPerUnit * Vector3.Distance(from, to)))
                if (camera.ToViewport(Vector3.Lerp(from, to, along)) is { Z: > 0 } seen)
                    gui.Fill(new Rect(new Vector2(seen.X, 1 - seen.Y) * World.Screen.Size, new Vector2(DotSize)), color);
        }
    }
}
