using Vandrel.Art;

namespace Vandrel.Common;

/// <summary>Puts trucks together from their cab and cargo body, for the previews in lists and windows.</summary>
public static class ContentLoader
{
    /// <summary>Far under the map, where its camera never looks.</summary>
    static readonly Vector3 OutOfSight = new(0, -10000, 0);

    public static string PathTruckHead(string head) => ModelCatalog.Heads + head;

    public static string PathTruckCargo(string cargo) => ModelCatalog.CargoBodies + cargo;

    /// <summary>New copies of both halves, cab first, once both have loaded.</summary>
    public static Observable<Node[]> LoadTruckHeadCargoAsync(string head, string cargo) => Observable.Zip(
        ResourceLoader.LoadAsync<Node>(PathTruckHead(head)), ResourceLoader.LoadAsync<Node>(PathTruckCargo(cargo)));

    /// <summary>
    /// The root of a truck outside any scene, or nothing when a half is missing.
    /// The model lives as long as the subscription, so the stream stays open until its view lets go.
    /// </summary>
    public static Observable<Node> LoadTruckPreviewAsync(string head, string cargo) => Observable.Create<Node>(observer =>
    {
        Node? root = null;
        // The loader has logged a missing half; the view just stays empty.
        var loading = LoadTruckHeadCargoAsync(head, cargo)
            .Subscribe(halves => observer.OnNext(root = Assemble(halves)), onCompleted: _ => { });
        return Disposable.Combine(loading, Disposable.Create(() => root?.Destroy()));
    });

    static Node Assemble(Node[] halves)
    {
        var root = new Node("Truck preview") { Position = OutOfSight };
        TruckModels.Couple(root.Add(halves[0]), root.Add(halves[1]));
        return root;
    }
}
