namespace Vandrel.Manager;

/// <summary>Where in its own picture the tutorial's hand has its fingertip: the hand reaches in from the opposite side.</summary>
public enum eCusor { LEFT_TOP, LEFT_CENTER, LEFT_BOTTOM, RIGHT_TOP, RIGHT_CENTER, RIGHT_BOTTOM, NONE }
