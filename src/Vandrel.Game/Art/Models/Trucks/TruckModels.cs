using System.Collections.Frozen;

namespace Vandrel.Art;

/// <summary>Trucks, each a cab and a cargo body on a common base: centred, facing +z, with their wheels on the ground.</summary>
public static class TruckModels
{
    /// <summary>The name of the material that takes the colour of the truck's lane.</summary>
    public const string LiveryName = "M_head";

    static readonly FrozenDictionary<string, Lazy<Mesh>> CabMeshes =
        Cabs.ByName.ToFrozenDictionary(cab => cab.Key, cab => new Lazy<Mesh>(cab.Value.Build));

    static readonly FrozenDictionary<string, Lazy<Mesh>> BodyMeshes = CargoBodies.ByName.ToFrozenDictionary(
        body => body.Key, body => new Lazy<Mesh>(() => body.Value.Chassis.Carrying(body.Value.Load)));

    static readonly AnimationClip Booster = new(Clips.TruckBooster, BoostStage.Seconds, BoostStage.PoseTruck);

    /// <summary>A whole truck in its factory colour, with its smoke hidden.</summary>
    public static Node Create(string head, string cargo, Node? parent = null)
    {
        var truck = Base();
        var (cab, body) = (Head(head) ?? throw Missing(head), CargoBody(cargo) ?? throw Missing(cargo));
        Couple(truck.Children[1].Add(cab), truck.Children[0].Add(body));
        return parent?.Add(truck) ?? truck;
    }

    /// <summary>The exhaust smoke of a truck made by <see cref="Create"/>.</summary>
    public static Node Smoke(Node truck) => truck.Children[0].Children[0].Children[0];

    /// <summary>Gives every liveried part under <paramref name="root"/> this material.</summary>
    public static void Paint(Node root, Material livery)
    {
        foreach (var renderer in root.GetInTree<MeshRenderer>()) renderer.Replace(LiveryName, livery);
    }

    /// <summary>Makes one truck of two halves: centred on their origin, in the cab's colour, with the smoke hidden.</summary>
    internal static void Couple(Node head, Node cargo)
    {
        var (cab, body) = (head.Get<MeshRenderer>()!.Mesh!, cargo.Get<MeshRenderer>()!.Mesh!);
        head.Position = cargo.Position = new(0, 0, -(cab.Bounds.Max.Z + body.Bounds.Min.Z) / 2);
        Paint(cargo, cab.Parts.First(part => part.Material.Name == LiveryName).Material);
        cargo.Children[0].Active = false;
    }

    /// <summary>Its first child takes the cargo body and its second the cab.</summary>
    internal static Node Base()
    {
        var truck = new Node("Truck_base");
        truck.Add(new Node("cargo"));
        truck.Add(new Node("head"));
        return truck.Attach(new Animator(Booster));
    }

    internal static Node? Head(string name) => CabMeshes.GetValueOrDefault(name)?.Value.ToNode(name);

    internal static Node? CargoBody(string name)
    {
        var body = BodyMeshes.GetValueOrDefault(name)?.Value.ToNode(name);
        body?.Add(Effects.Exhaust()).Position = CargoBodies.ByName[name].Chassis.Tailpipe;
        return body;
    }

    static KeyNotFoundException Missing(string name) => new($"There is no truck model named \"{name}\".");
}
