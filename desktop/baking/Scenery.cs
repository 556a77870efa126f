namespace Vedmora.Desktop;

/// <summary>The fixed part of one scene, made ready room by room on workers: first what is asked for, then, if wished, the rest.</summary>
sealed class Scenery
{
    /// <summary>Each bake spreads over all processors, but has stretches in which it uses one.</summary>
    static readonly ParallelOptions RoomsAtOnce = new() { MaxDegreeOfParallelism = 2 };

    readonly Task<Slot[]> slots;

    /// <param name="earlier">The same scene as it was before, whose unchanged rooms are taken over.</param>
    /// <param name="ahead">Whether to make everything ready, loose things included, before it is asked for.</param>
    public Scenery(World world, TextureStore textures, Scenery? earlier, bool ahead)
    {
        var survey = new Survey(world.View, textures);
        var loose = world.All<Visual>().Where(visual => !visual.Fixed).Select(visual => new Look(visual)).Distinct().ToList();
        var pictures = world.All<Image>().Select(image => image.Sprite).OfType<Texture>().Distinct().ToList();
        var swapped = world.View.Swaps.Values.ToList();
        slots = Task.Run(async () =>
        {
            survey.Deal();
            Workers.Each(loose, look => _ = look.Model.Bounds);
            var known = earlier is null ? [] : await earlier.slots;
            return survey.Sites.Select(site => known.FirstOrDefault(slot => slot.Digest == site.Digest) ?? new Slot(site)).ToArray();
        });
        Whole = !ahead ? slots : Task.Run(async () =>
        {
            var rooms = await slots;
            Workers.Each([.. loose.SelectMany(look => look.Textures).Concat(swapped).Distinct()], texture => textures.Paint(texture));
            Workers.Each(pictures, textures.PaintForScreen);
            await Parallel.ForEachAsync(rooms, RoomsAtOnce, async (slot, _) => await slot.Room);
        });
    }

    /// <summary>Done when nothing is left to do unasked.</summary>
    public Task Whole { get; }

    /// <summary>Whether the models are built and the rooms can be asked for.</summary>
    public bool IsSurveyed => slots.IsCompleted;

    /// <summary>The room of a zone, by the zone's place in the view; the place after the last is for what lies outside them.</summary>
    public Task<BakedRoom> this[int zone] => slots.Result[zone].Room;

    /// <summary>The room of a zone if it is ready, without asking for it.</summary>
    public BakedRoom? Ready(int zone) => slots.Result[zone].Ready;

    sealed class Slot
    {
        readonly Lazy<Task<BakedRoom>> room;

        public Slot(Site site) => (Digest, room) = (site.Digest, new(() => Task.Run(() => new BakedRoom(site))));

        public Digest Digest { get; }
        public Task<BakedRoom> Room => room.Value;
        public BakedRoom? Ready => room is { IsValueCreated: true, Value.IsCompletedSuccessfully: true } ? Room.Result : null;
    }
}
