using Vandrel.Art;

namespace Vandrel;

// The cut-scene of a boosted truck.
public sealed partial class GameManager
{
    /// <summary>Plays the cut-scene for a boost that has been paid for. The caller grants it in <paramref name="end"/>.</summary>
    public void SetBoostScene(Truck truck, Action? end)
    {
        var hold = truck.HoldForBoost();
        User.SaveData();
        fsm.PushState(boosterState);
        TruckBoosterScene.Instance.Show(truck);
        AudioManager.Instance.PlaySound(Sfx.TruckHorn);

        // A game that is being closed has one frame left, so the scene is cut short.
        var leaving = App.Current.IsPaused.Where(paused => paused);
        Streams.After(TimeSpan.FromSeconds(BoostStage.Seconds)).Or(leaving).Take(1).Bind(this, () =>
        {
            hold.Dispose();
            TruckBoosterScene.Instance.Hide();
            fsm.PopState();
            end?.Invoke();
            User.SaveData();
        });
    }
}
