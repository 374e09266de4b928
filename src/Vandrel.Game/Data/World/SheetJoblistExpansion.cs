/*
 * Gives JoblistExpansion rows a sheet type; row order matters, as position is the level.
 */
namespace DatasTypes;

public sealed class SheetJoblistExpansion() : Sheet<JoblistExpansion>(updated: new(2019, 8, 2, 1, 54, 23));
