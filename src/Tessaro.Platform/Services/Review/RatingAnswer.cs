namespace Tessaro.Platform.Services.Review;

public enum RatingAnswer
{
    Refuse,
    Postpone,
    Feedback,
    Rate,
}
