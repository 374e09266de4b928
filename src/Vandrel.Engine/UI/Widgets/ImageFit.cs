namespace Vandrel.Engine;

/// <summary>How a picture meets a rectangle of another shape: whole inside it, covering it, or pulled to its shape.</summary>
public enum ImageFit { Contain, Cover, Stretch }
