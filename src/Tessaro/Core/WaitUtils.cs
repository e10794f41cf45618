/*
 * Holds ready-made waits in static readonly fields, built once when the class is initialised, for
 * routines to yield by name. A name spells its length in seconds with "p" as the decimal point, so
 * a changed length needs a new name as well, or callers will read the wrong time. Code that must
 * keep to real time, as the panels do, uses Wait.RealSeconds instead of these.
 */
namespace Tessaro.Core;

/// <summary>The waits that the game's timed routines share, in scaled time, so that none makes its own.</summary>
public static class WaitUtils
{
    /// <summary>
    /// Resumes at the end of a frame, which is a different point from the Wait.NextFrame that
    /// UIElement uses before an entrance.
    /// </summary>
    public static readonly Wait WaitForFrame = Wait.EndOfFrame;
    /// <summary>
    /// Zero length, but yielding it still hands control back to whatever runs the routine instead
    /// of running straight on.
    /// </summary>
    public static readonly Wait Wait0Sec = Wait.Seconds(0);
    public static readonly Wait Wait0p001Sec = Wait.Seconds(0.001f);
    public static readonly Wait Wait0p005Sec = Wait.Seconds(0.005f);
    public static readonly Wait Wait0p01Sec = Wait.Seconds(0.01f);
    /// <summary>
    /// Read the digits after the "p" as decimals, leading zeros included: 0p015 is 0.015, while
    /// 0p15 is 0.15.
    /// </summary>
    public static readonly Wait Wait0p015Sec = Wait.Seconds(0.015f);
    public static readonly Wait Wait0p02Sec = Wait.Seconds(0.02f);
    public static readonly Wait Wait0p03Sec = Wait.Seconds(0.03f);
    public static readonly Wait Wait0p05Sec = Wait.Seconds(0.05f);
    public static readonly Wait Wait0p07Sec = Wait.Seconds(0.07f);
    public static readonly Wait Wait0p1Sec = Wait.Seconds(0.1f);
    public static readonly Wait Wait0p12Sec = Wait.Seconds(0.12f);
    public static readonly Wait Wait0p15Sec = Wait.Seconds(0.15f);
    public static readonly Wait Wait0p2Sec = Wait.Seconds(0.2f);
    /// <summary>
    /// The ending varies between Sec and Secs without regard to length, so look a name up before
    /// adding the same wait again.
    /// </summary>
    public static readonly Wait Wait0p25Secs = Wait.Seconds(0.25f);
    public static readonly Wait Wait0p3Sec = Wait.Seconds(0.3f);
    public static readonly Wait Wait0p35Sec = Wait.Seconds(0.35f);
    public static readonly Wait Wait0p4Sec = Wait.Seconds(0.4f);
    public static readonly Wait Wait0p5Sec = Wait.Seconds(0.5f);
    public static readonly Wait Wait0p55Sec = Wait.Seconds(0.55f);
    public static readonly Wait Wait0p6Sec = Wait.Seconds(0.6f);
    public static readonly Wait Wait0p7Sec = Wait.Seconds(0.7f);
    public static readonly Wait Wait0p8Sec = Wait.Seconds(0.8f);
    public static readonly Wait Wait0p9Sec = Wait.Seconds(0.9f);
    public static readonly Wait Wait1Sec = Wait.Seconds(1);
    public static readonly Wait Wait1p1Sec = Wait.Seconds(1.1f);
    public static readonly Wait Wait1p2Sec = Wait.Seconds(1.2f);
    public static readonly Wait Wait1p4Sec = Wait.Seconds(1.4f);
    public static readonly Wait Wait1p5Sec = Wait.Seconds(1.5f);
    public static readonly Wait Wait1p6Sec = Wait.Seconds(1.6f);
    public static readonly Wait Wait1p7Sec = Wait.Seconds(1.7f);
    public static readonly Wait Wait1p8Sec = Wait.Seconds(1.8f);
    public static readonly Wait Wait2Secs = Wait.Seconds(2);
    public static readonly Wait Wait3Secs = Wait.Seconds(3);
    public static readonly Wait Wait3p5Secs = Wait.Seconds(3.5f);
    public static readonly Wait Wait4Secs = Wait.Seconds(4);
    public static readonly Wait Wait4p1Sec = Wait.Seconds(4.1f);
    public static readonly Wait Wait4p65Secs = Wait.Seconds(4.65f);
    public static readonly Wait Wait5Secs = Wait.Seconds(5);
    public static readonly Wait Wait15Secs = Wait.Seconds(15);
}
