namespace DatasTypes;

/// <summary>A sheet whose rows the cells of other sheets can refer to.</summary>
public interface IKeyedSheet
{
    Type Record { get; }

    object? this[string key] { get; }
}
