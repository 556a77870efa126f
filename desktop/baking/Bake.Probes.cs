namespace Vedmora.Desktop;

sealed partial class Bake
{
    /// <summary>More than one bounce would give, to stand for the later ones.</summary>
    const float BounceGain = 1.2f;

    /// <summary>A probe's ray that lands right beside a lamp counts as no brighter than this.</summary>
    const float BrightestBounce = 0.5f;

    /// <summary>Takes a zone's ambient colour to the level at which the dark can still be read on a laptop.</summary>
    const float AmbientGain = 2.8f;

    static readonly Vector3[] AllRound = Ball(96);
    static readonly Vector3 Skylight = new(0.022f, 0.034f, 0.06f);

    /// <summary>The ambient light differs a little from side to side, so that things keep their form in the dark.</summary>
    static readonly float[] AmbientBySide = [1.05f, 0.85f, 1.3f, 0.6f, 0.7f, 0.95f];

    void LightProbes()
    {
        var (count, lamps) = (probes.Bounced.Length, sources.Length);
        var known = new bool[count];
        Workers.For(count, probe => known[probe] = Gather(probe));

        // Probes inside furniture take after their neighbours; then every probe does a little, which hides the few rays.
        for (var round = 0; round < 4; round++)
        {
            var (before, wasKnown) = (probes.Bounced.ToArray(), known.ToArray());
            for (var probe = 0; probe < count; probe++)
            {
                if (wasKnown[probe] && round < 3) continue;
                var others = probes.Beside(probe).Append(probe).Where(other => wasKnown[other]).ToList();
                if (others.Count == 0) continue;
                probes.Bounced[probe] = default;
                foreach (var other in others) probes.Bounced[probe].Add(before[other], 1f / others.Count);
                for (var lamp = 0; lamp < lamps && !wasKnown[probe]; lamp++)
                    probes.Sight[probe * lamps + lamp] = (byte)others.Average(other => probes.Sight[other * lamps + lamp]);
                known[probe] = true;
            }
        }
        foreach (ref var cube in probes.Bounced.AsSpan())
            for (var side = 0; side < 6; side++)
                cube[side] += (Lamp.Linear(site.Ambient.Rgb) * AmbientGain * AmbientBySide[side]).AsVector4();
    }

    /// <summary>Measures one probe, and tells whether it is in the open.</summary>
    bool Gather(int probe)
    {
        const float Near = 0.35f;
        var (position, backs) = (probes.PositionOf(probe), 0);
        AmbientCube cube = default;
        foreach (var direction in AllRound)
        {
            var distance = 100f;
            var hit = tracer.Cast(position, direction, ref distance);
            if (hit >= 0 && IsBack(hit, direction)) backs++;
            else cube.Add(hit >= 0 ? ThrownBack(tracer[hit], position + direction * distance, direction)
                : site.UnderSky && direction.Y > 0 ? Skylight : Vector3.Zero, direction);
        }
        if (backs * 3 > AllRound.Length) return false;
        probes.Bounced[probe].Add(cube, 4f / AllRound.Length);
        for (var lamp = 0; lamp < sources.Length; lamp++)
        {
            var clear = 0;
            for (var ray = 0; ray < Turns; ray++)
                if (Sees(position + LampPoints[2 * ray] * Near, lamp, default)) clear++;
            probes.Sight[probe * sources.Length + lamp] = (byte)(255 * clear / Turns);
        }
        return true;
    }

    Vector3 ThrownBack(Blocker blocker, Vector3 position, Vector3 direction)
    {
        var normal = Vector3.Dot(blocker.Normal, direction) < 0 ? blocker.Normal : -blocker.Normal;
        var light = Direct(new Spot(position, normal, false), Turns / 2, 1);

        // Half way to grey, or red wallpaper would dye everything in its room.
        var albedo = Vector3.Lerp(blocker.Albedo, new Vector3(Lamp.Brightness(blocker.Albedo)), 0.5f);
        return Vector3.Min((light.Arriving + light.FromOutside) * albedo * BounceGain, new Vector3(BrightestBounce));
    }
}
