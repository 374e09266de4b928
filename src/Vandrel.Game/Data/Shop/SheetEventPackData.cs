/*
 * Keeps the truck packs without a key, so cells cannot reference them.
 */
namespace DatasTypes;

public sealed class SheetEventPackData() : Sheet<EventPackData>(updated: new(2019, 8, 2, 1, 54, 34));
