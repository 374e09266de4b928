namespace Vandrel.Common;

// The red dots follow from the record and are not saved. Init and Load replace their cells, so views bind after those.
public sealed partial class UserDataManager
{
    /// <summary>By kind of crate: one was gained lately.</summary>
    public ObservableList<Cell<bool>> crateNoti { get; } = [];

    /// <summary>By row of the truck table: there are pieces enough to build it.</summary>
    public ObservableList<Cell<bool>> pieceNoti { get; } = [];

    /// <summary>By row of the production table: the factory has news.</summary>
    public ObservableList<Cell<bool>> partsNoti { get; } = [];

    void WatchRedDots()
    {
        Watch(crateNoti, CrateKinds, WatchCrates);
        Watch(pieceNoti, Datas.truckData.Length, WatchPieces);
        if (data.cityData.Count > 0) Watch(partsNoti, Datas.partsProduction.Length, WatchFactory);
    }

    void Watch(ObservableList<Cell<bool>> dots, int count, Func<int, IDisposable> watch)
    {
        Refill(dots, count);
        for (var i = 0; i < count; i++) subscriptions.Add(watch(i));
    }

    IDisposable WatchCrates(int kind) =>
        data.crate[kind].Pairwise().Subscribe(count => crateNoti[kind].Value = count.Previous < count.Current);

    IDisposable WatchPieces(int row) => data.truckPieces[row].Subscribe(count =>
    {
        var truck = Datas.truckData[row];
        pieceNoti[row].Value = count >= truck.pieces;
        if (count >= truck.pieces) Log.Info($"Piece Noti : {Utilities.GetStringByData(truck.name_id)} ({count}/{truck.pieces})");
        if (count > 0) data.truckPiecesUnlock[row].Value = true;
    });

    IDisposable WatchFactory(int row) =>
        data.cityData.FirstOrDefault(city => city.id.Value == Datas.partsProduction[row].city)?.state.Pairwise()
            .Where(state => state is (CityModel.State.Lock, CityModel.State.Wait))
            .Subscribe(_ => partsNoti[row].Value = true)
        ?? Disposable.Empty;
}
