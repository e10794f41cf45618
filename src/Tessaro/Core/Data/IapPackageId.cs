namespace Tessaro.Core.Data;

/// <summary>What a package of the coin shop costs. Nothing is sold for money.</summary>
public enum IapPackageId : byte
{
    Video = 1,
}
