namespace Tessaro.Platform.Services.Ads;

public readonly record struct AdReward(string Label, int Amount);
