namespace Vedmora.Game;

/// <summary>Makes one model of many, for the two components that do so.</summary>
static class MeshCombining
{
    /// <summary>The merged model is in world space, so the group must be unturned and its parent at the origin.</summary>
    public static Model Merge(SceneObject group)
    {
        var visuals = group.Below<Visual>().Where(visual => visual.Owner.IsLive).ToList();
        var parts = visuals.Select(visual => (visual.Model, visual.Owner.Matrix)).ToList();
        var merged = new Model(m =>
        {
            foreach (var (model, matrix) in parts)
                using (m.At(matrix)) m.Include(model);
        });
        foreach (var visual in visuals.Where(visual => visual.Owner != group)) visual.Owner.Active = false;
        (group.Maybe<Visual>() ?? group.Add(new Visual(merged))).Model = merged;
        group.LocalPosition = Vector3.Zero;
        return merged;
    }
}
