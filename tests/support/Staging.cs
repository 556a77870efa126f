namespace Vedmora.Tests;

/// <summary>Ways of putting her where a test needs her.</summary>
static class Staging
{
    extension(Playthrough game)
    {
        public Agent HerAgent => game.Vedmora.Owner.Get<Agent>();

        public string? HerRoom => game.World.View.ZoneAt(game.Vedmora.Owner.Position + Vector3.UnitY)?.Name;

        /// <summary>Stands her at a place that she takes for her waypoint, so that she stays there a while.</summary>
        public void PostHer(Vector3 at, float facing)
        {
            var her = game.Vedmora;
            her.PutAt(at);
            her.Owner.Rotation = Turn.Yaw(facing);
            her.target = game.World.Create("Post", at);
        }

        /// <summary>Takes the player out of the house without a hiding place, so that she has it to herself.</summary>
        public void RemovePlayer() => game.House.Player.Body.Off().Position = new Vector3(0, -40, 0);

        public void MakeNoiseAt(SceneObject place) =>
            game.Vedmora.Run(new NoiseReport { AlwaysMarks = true, RestartsApproach = true }.Make(place, Noises.Marker));
    }
}
