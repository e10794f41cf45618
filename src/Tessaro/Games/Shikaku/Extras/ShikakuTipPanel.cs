using Tessaro.Core.Ui;

namespace Tessaro.Games.Shikaku.Extras;

/// <summary>A panel for tips, with no behaviour of its own.</summary>
public sealed class ShikakuTipPanel : BaseUI;
