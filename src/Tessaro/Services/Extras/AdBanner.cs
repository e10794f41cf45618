using Tessaro.Core.Ui;

namespace Tessaro.Services.Extras;

/// <summary>A panel for a banner that the game draws itself. It needs no behaviour beyond showing and hiding.</summary>
public sealed class AdBanner : BaseUI;
