namespace DatasTypes;

/// <summary>What an offer may pay: gold, else cash, else a crate, and always experience.</summary>
/// <param name="gold">Per unit of weight, like xp.</param>
/// <param name="material">Paid on top when the destination is a large city.</param>
/// <param name="rate">The row's weight in the draw.</param>
public sealed record CargoRewardData(int index, int gold, int material, int cash, int crate, int xp, int rate);
