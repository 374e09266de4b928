/*
 * Keeps the crates by id; the getters depend on row order.
 */
namespace DatasTypes;

public sealed class SheetCrate() : KeyedSheet<Crate>(row => row.id, updated: new(2019, 8, 2, 1, 54, 38))
{
    public Crate crate1 => this[0];
    public Crate crate2 => this[1];
}
