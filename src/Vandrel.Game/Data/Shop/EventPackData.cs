namespace DatasTypes;

/// <summary>A truck pack for a range of levels. No screen offers these.</summary>
public sealed record EventPackData(int start_lv, int end_level, int truck_id, int gold, int cash, MarketList iap_id);
