/*
 * Keeps the lucky boxes without a key, reachable by position or search.
 */
namespace DatasTypes;

public sealed class SheetLuckyBoxData() : Sheet<LuckyBoxData>(updated: new(2019, 8, 2, 1, 54, 39));
