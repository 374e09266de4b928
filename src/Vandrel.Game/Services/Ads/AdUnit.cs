namespace Vandrel.Ad;

/// <summary>Where a video is offered. Analytics get these names as they are spelled.</summary>
public enum AdUnit
{
    Airplane_Cash,
    Job_Complete,
    Job_Refresh,
    Free_Cash,
    Free_Fuel,
    Delivery_Bosster,
    Time_Boost,
}
