namespace Tessaro.Platform.Services.Review;

/// <summary>There is no store to send the player to, so a request is answered with thanks.</summary>
internal sealed class LocalStoreReview : IStoreReview
{
    private bool isDisabled;
    private bool isAsking;

    public bool CanRequestRating => !isDisabled && !isAsking;

    public void RequestRating(Action<RatingAnswer>? answered)
    {
        if (!CanRequestRating)
        {
            return;
        }

        isAsking = true;
        ReviewCard.Open(() =>
        {
            isAsking = false;
            answered?.Invoke(RatingAnswer.Rate);
        });
    }

    public void DisableRatingRequests() => isDisabled = true;
}
