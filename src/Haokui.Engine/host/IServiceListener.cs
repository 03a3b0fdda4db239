namespace Haokui.Engine;

/// <summary>The component of the scene that hears how a video or a payment ended.</summary>
public interface IServiceListener
{
    void CompleteAdPlayed();

    void FailAd();

    void PaySuccess();

    void PayFailed();
}
