namespace Tessaro.Platform.Services.Review;

/// <summary>What the player said to a request for a rating.</summary>
public enum RatingAnswer
{
    Refuse,
    Postpone,
    Feedback,
    Rate,
}
