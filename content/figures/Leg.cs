namespace Vedmora.Content;

/// <summary>A thigh, a shin and a foot that bend, knee forward, to put the ankle wherever it is wanted.</summary>
public sealed class Leg(SceneObject thigh, SceneObject shin, SceneObject foot)
{
    readonly float upper = shin.LocalPosition.Length(), lower = foot.LocalPosition.Length();

    public SceneObject Hip => thigh;
    public SceneObject Foot => foot;
    public float Length => upper + lower;

    public void Reach(Vector3 ankle, Quaternion facing)
    {
        var hip = thigh.Position;
        var line = (ankle - hip).Unit();
        var span = Math.Clamp(Vector3.Distance(hip, ankle), 0.05f, 0.999f * Length);
        var along = (upper * upper - lower * lower + span * span) / (2 * span);
        var bend = Vector3.Cross(line, Vector3.Transform(Vector3.UnitX, facing)).Unit();
        var knee = hip + line * along + bend * MathF.Sqrt(Math.Max(0, upper * upper - along * along));
        thigh.Rotation = Turn.Between(Vector3.Transform(shin.LocalPosition, facing), knee - hip) * facing;
        shin.Rotation = Turn.Between(Vector3.Transform(foot.LocalPosition, facing), ankle - knee) * facing;
    }
}
