namespace Tessaro.Platform.Services.Review;

/// <summary>Asks the player to rate the game.</summary>
public interface IStoreReview
{
    bool CanRequestRating { get; }

    /// <summary>Does nothing unless <see cref="CanRequestRating"/>. The card's button is named "ReviewClose".</summary>
    void RequestRating(Action<RatingAnswer>? answered = null);

    void DisableRatingRequests();
}
