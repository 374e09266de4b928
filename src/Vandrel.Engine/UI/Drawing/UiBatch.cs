namespace Vandrel.Engine;

/// <summary>One draw call of the interface: a run of quads on one atlas page, or else a 3D model. Clip is in window pixels.</summary>
public readonly record struct UiBatch(
    Rect Clip, AtlasPage? Page, int FirstVertex, int VertexCount, QuadKind Kind = QuadKind.Free, ModelShot? Model = null);
