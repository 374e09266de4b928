namespace DatasTypes;

/// <summary>A booster. The row position is its slot in the save.</summary>
/// <param name="string_description">Term of the tooltip, given the time left.</param>
/// <param name="string_collect">Term of the reward's label, given the minutes.</param>
public sealed record BuffData(string id, int string_description, int string_collect);
