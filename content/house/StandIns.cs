/*
 * Plugs the gaps in a half-wired world. Fill lines the shelled rooms that have no lining yet, then
 * writes a placeholder into each unset field that Wiring reports, while Hub hands out a single
 * component on request. Both rely on Make, which parks its objects under one switched-off root,
 * found by name or created at first need. Fill reads the registered HouseScene, so the house must
 * be registered first.
 */
namespace Vedmora.Content;

/// <summary>Scaffolding while the house is half built: inert stand-ins for whatever has not been wired yet.</summary>
public static class StandIns
{
    public static T Hub<T>(World world) where T : Component => (T)Make(world, typeof(T), $"stand-in {typeof(T).Name}")!;

    public static void Fill(World world)
    {
        var house = world.Registered<HouseScene>()!;
        foreach (var plan in Plan.Rooms.Where(plan => plan.HasShell && house[plan].Root.FindChild("Lining") is null))
            house[plan].Line(new Finish(Materials.WideBoards, Materials.Plaster, Materials.CeilingBoards));
        // Both queries are copied into lists before the loops run, because Make adds objects to
        // the world and SetValue changes which fields count as unset.
        foreach (var component in world.All<Component>().Where(component => component is not (Visual or Collider)).ToList())
            foreach (var field in Wiring.Unset(component).ToList())
                field.SetValue(component, Make(world, field.FieldType, $"stand-in {component.GetType().Name}.{field.Name}"));
    }

    static object? Make(World world, Type type, string name)
    {
        if (type == typeof(Template)) return new Template(name, _ => { });
        if (type == typeof(Texture)) return new Texture(name, 1, 1, _ => { });
        if (type.IsArray) return Array.CreateInstance(type.GetElementType()!, 0);
        if (type != typeof(SceneObject) && !type.IsAssignableTo(typeof(Component))) return null;
        var shelf = world.Roots.FirstOrDefault(root => root.Name == "Stand-ins") ?? world.Create("Stand-ins").Off();
        var holder = shelf.Child(name, new Vector3(0, -50, 0));
        if (type == typeof(SceneObject)) return holder;
        // The order of these tests decides the result: a field declared as a base type, even plain
        // Component, takes a BoxCollider before Image is tried. A type without a public
        // parameterless constructor ends as null.
        Component? made = type == typeof(ClipPlayer) ? new ClipPlayer() : type == typeof(Visual) ? new Visual(new Model(_ => { }))
            : type == typeof(Image) ? new Image() : type == typeof(Label) ? new Label() : type == typeof(Obstacle) ? new Obstacle(Vector3.One)
            : type.IsAssignableFrom(typeof(BoxCollider)) ? new BoxCollider(Vector3.One) : type.IsAssignableFrom(typeof(Image)) ? new Image()
            : type == typeof(Particles) ? new Particles(new Material())
            : type.GetConstructor([]) is null ? null : (Component?)Activator.CreateInstance(type);
        if (made is null) return null;
        // Never woken: it only soaks up what is written to it.
        typeof(Component).GetProperty(nameof(Component.Owner))!.SetValue(made, holder);
        return made;
    }
}
