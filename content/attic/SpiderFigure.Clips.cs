/*
 * Describes the spider's four movements as functions of time and turns them into clips for its
 * joints. Each clip gives a LegPose, and Posed works out from it the rotation of every hip, knee
 * and ankle, while body movements are chained on afterwards. The joint names are put together from
 * leg number and side and must match those in MakeBones. Poses are asked anew for each joint, so
 * they must depend on their arguments alone.
 */
using static Vedmora.Content.Sculpting;

namespace Vedmora.Content;

public static partial class SpiderFigure
{
    static class Clips
    {
        /// <summary>
        /// Lengths in seconds. In the looped clips, time is divided by these so that each Wave
        /// advances by whole cycles in one round, which lets the end meet the start.
        /// </summary>
        const float Breath = 3.2f, Stride = 0.36f, Strike = 0.5f, Dying = 1.6f;

        public static readonly AnimatorController States = new(Idle(), Walk(), Attack(), Die());

        /// <summary>Degrees by which a leg is swung forward and raised at the hip, and by which it is bent at the knee.</summary>
        delegate (float Swing, float Lift, float Bend) LegPose(int leg, int side, float time);

        /// <summary>It feels the air with its forelegs.</summary>
        static Clip Idle() => Posed(new Clip("idle", Breath) { Loops = true }, gape: time => 6 * Wave(4 * time / Breath),
                (leg, side, time) => leg == 0 ? (0, 16 * Math.Max(0, side * Wave(time / Breath)), 3 * Wave(8 * time / Breath)) : default)
            .Scale("Abdomen", time => new Vector3(1 + 0.03f * Wave(time / Breath)));

        /// <summary>Four feet down and four in the air, by turns.</summary>
        static Clip Walk() => Posed(new Clip("Walk", Stride) { Loops = true }, gape: _ => 20, (leg, side, time) =>
            {
                // Neighbouring and opposite legs are half a cycle apart: right 0 goes with left 1,
                // right 2 and left 3. The term leg * 0.06 staggers them slightly, so the feet of a
                // group do not land as one.
                var phase = time / Stride + (leg + (side + 1) / 2) * 0.5f + leg * 0.06f;
                // The cosine is about 0.91 for the front pair and -0.83 for the rear, so the same
                // swing stretches a front leg and folds a rear one.
                var reach = MathF.Cos(LegPairs[leg].Bearing * Turn.Radians) * Wave(phase);
                // Max cuts off the lower half of the wave, so a foot is raised but never pushed
                // below its resting height.
                return (17 * Wave(phase), 17 * Math.Max(0, Wave(phase + 0.25f)), -16 * reach);
            })
            .Move("Thorax", time => Vector3.UnitY * 0.03f * Wave(2 * time / Stride))
            .Rotate("Abdomen", time => new Vector3(3 * Wave(2 * time / Stride), 5 * Wave(time / Stride), 0));

        /// <summary>Reared up, it claws and stabs.</summary>
        static Clip Attack() => Posed(new Clip("attack", Strike) { Loops = true }, gape: time => 30 + 25 * Wave(time / Strike),
                (leg, side, time) => leg < 2 ? (0, 22 + 20 * Wave(time / Strike + side * 0.2f + leg * 0.4f), -28) : (0, -4 * leg, 0))
            .Move("Thorax", time => new Vector3(0, 0.3f, 0.16f * Wave(time / Strike)))
            .Rotate("Thorax", time => Vector3.UnitX * (-24 + 7 * Wave(time / Strike)))
            .Rotate("Abdomen", _ => Vector3.UnitX * 22);

        /// <summary>Thrown on its back, where its legs twitch and curl.</summary>
        static Clip Die() => Posed(new Clip("die", Dying), gape: _ => 30, (leg, side, time) =>
            {
                // Rises from 0 at 0.2 seconds to 1 at the end; the twitching fades by the same
                // measure as the legs curl.
                var gone = Ease.Ramp(0.2f, Dying, time);
                return (12 * (1 - gone) * Wave(time * 7 + leg * 0.3f + side * 0.2f), -48 * gone, 24 * gone);
            })
            .Move("Thorax", (0, Vector3.Zero), (0.25f, new(0, 0.7f, -0.3f)), (0.55f, new(0, -0.3f, -0.5f)))
            .Rotate("Thorax", (0, Vector3.Zero), (0.55f, new(0, 0, 180)))
            .Rotate("Abdomen", (0, Vector3.Zero), (0.55f, new(-30, 0, 0)));

        static Clip Posed(Clip clip, Func<float, float> gape, LegPose pose)
        {
            foreach (var (name, side) in Sides)
            {
                clip.Rotate("Fang" + name, time => new Vector3(-gape(time), 0, side * gape(time) / 2));
                // Each round of foreach has its own leg for the lambdas to keep. A plain for loop
                // would share one variable, and the lambdas would later see it as 4, past the last
                // pair.
                foreach (var leg in Enumerable.Range(0, LegPairs.Length))
                {
                    // A positive turn about this axis lifts the leg straight up along its own
                    // bearing. Outward is level and of length one, so the axis is too, as
                    // CreateFromAxisAngle needs.
                    var raising = Vector3.Cross(Outward(leg) * new Vector3(side, 1, 1), Vector3.UnitY);
                    clip.Rotate($"Hip{leg}{name}",
                        time => Turned(raising, pose(leg, side, time).Lift, -side * pose(leg, side, time).Swing));
                    clip.Rotate($"Knee{leg}{name}", time => Turned(raising, -pose(leg, side, time).Bend, 0));
                    clip.Rotate($"Ankle{leg}{name}", time => Turned(raising, -pose(leg, side, time).Bend, 0));
                }
            }
            return clip;
        }

        /// <summary>
        /// The right-hand factor acts first: the leg is lifted about the axis of its resting
        /// bearing and only then swung. The other way round, the axis would no longer fit the leg.
        /// </summary>
        static Vector3 Turned(Vector3 axis, float degrees, float yaw) =>
            Turn.ToEuler(Turn.Yaw(yaw) * Quaternion.CreateFromAxisAngle(axis, degrees * Turn.Radians));
    }
}
