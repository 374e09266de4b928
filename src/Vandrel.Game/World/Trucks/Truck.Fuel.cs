namespace Vandrel.Model;

// A waiting truck's tank fills by the wall clock.
public sealed partial class Truck
{
    const double RefuelStep = 0.1;

    /// <summary>The waiting up to this moment is in the tank, so no second counts twice, however the game spent it.</summary>
    DateTimeOffset fueledUntil;

    /// <summary>Whether the planned path burns more than is in the tank. With the fuel booster it burns nothing.</summary>
    public bool LacksFuel => PathFuel.Value > model.fuel.Value && !User.IsBoosterRunning(UserDataManager.BoosterType.GAS);

    float MissingFuel => MaxFuel.Value - model.fuel.Value;

    static float SecondsToFillTank => 100 * Rules.charge_time;

    /// <summary>Adds what that many seconds of waiting give.</summary>
    public void AddFuel(double restTime) =>
        model.fuel.Value = (float)Math.Clamp(model.fuel.Value + MaxFuel.Value * restTime / SecondsToFillTank, 0, MaxFuel.Value);

    /// <summary>The price of filling the tank now.</summary>
    public int GetReFuelGold() => (int)(MissingFuel * Rules.charge_gold);

    /// <summary>How long until waiting has filled the tank.</summary>
    public TimeSpan GetMaxRefuelTime() => TimeSpan.FromSeconds(MissingFuel / MaxFuel.Value * SecondsToFillTank);

    void Refuel(DateTimeOffset now)
    {
        var waited = (now - fueledUntil).TotalSeconds;
        // Before the moment in the tank, the clock stepped back by too little to be seen, or was put right after steps
        // forward whose seconds are in the tank already: they are not given again.
        if (waited < RefuelStep) return;
        AddFuel(waited);
        fueledUntil = now;
    }
}
