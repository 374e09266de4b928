namespace DatasTypes;

/// <summary>A store product and its id in each store.</summary>
public sealed record MarketList(
    string id,
    string nAME,
    string google_ID,
    string apple_ID,
    string amazon_ID,
    string mAC_ID,
    string facebook_ID);
