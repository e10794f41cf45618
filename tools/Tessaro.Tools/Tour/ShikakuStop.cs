/*
 * Relies wholly on GameStop's visit, supplying only the game.
 */
using Tessaro.Core;

namespace Tessaro.Tools.Tour;

internal sealed class ShikakuStop() : GameStop(EnumGamePlay.Shikaku);
