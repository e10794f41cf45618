namespace Tessaro.Core.Data;

/// <summary>The label on a card of the coin shop.</summary>
public enum IapPackageName
{
    Normal = 0,
    Best = 1,
}
