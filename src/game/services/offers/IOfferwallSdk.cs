namespace Glyphfall.Game;

/// <summary>
/// The service that pays coins for using other apps. It answers later, on the main thread unless noted.
/// </summary>
public interface IOfferwallSdk
{
    bool IsInitialized { get; }

    bool CanShowOfferwall { get; }

    string UserId { get; }

    void Init(string apiKey, string userId, Action succeeded, Action<Exception>? failed = null);

    void ShowOfferwall();

    void SendUserEvent(int eventId, string extra, string network, string channel);

    /// <summary>Asks how many coins could be paid out.</summary>
    void RequestRewards(Action<int> available, Action<Exception>? failed = null);

    /// <summary>Takes the coins off the service's books. It may answer on any thread.</summary>
    void DoPayout(Action<int> paid, Action<Exception>? failed = null);
}
