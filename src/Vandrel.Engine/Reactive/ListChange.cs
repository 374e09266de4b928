namespace Vandrel.Engine;

/// <summary>One change of an <see cref="ObservableList{T}"/>. A reset has no item.</summary>
public readonly record struct ListChange<T>(ListChangeKind Kind, int Index, T Item);
