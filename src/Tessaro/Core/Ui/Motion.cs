namespace Tessaro.Core.Ui;

/// <summary>The timing of one channel of an element's entrance or exit.</summary>
public abstract record Motion(float Duration, Ease Ease, float Delay);

/// <inheritdoc/>
/// <param name="Hidden">The value that an entrance starts from and an exit ends on.</param>
public sealed record Motion<T>(T Hidden, float Duration, Ease Ease = Ease.OutQuad, float Delay = 0)
    : Motion(Duration, Ease, Delay);
