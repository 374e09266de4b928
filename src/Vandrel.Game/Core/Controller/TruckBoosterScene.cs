using Vandrel.Art;

namespace Vandrel;

/// <summary>The stage of the boost cut-scene, which has a camera of its own.</summary>
public sealed class TruckBoosterScene : MonoSingleton<TruckBoosterScene>
{
    Node? baseObject, star;

    public void Show(Truck truck)
    {
        baseObject ??= BoostStage.Create(Node);
        baseObject.Active = true;
        star = Truck.GetTruckPrefab(truck.data, baseObject);
        truck.Paint(star);
        star.SetLayer(Layers.Booster);
        star.Get<Animator>()!.Play(Clips.TruckBooster);
    }

    public void Hide()
    {
        star?.Destroy();
        baseObject?.Active = false;
    }
}
