/*
 * Converts a segment to its text key and back; text that matches neither key exactly reads as
 * null, not as Bronze.
 */
using static Kerbside.Game.QVXSegmentation;

namespace Kerbside.Game;

/// <summary>The segments as they are saved and reported.</summary>
public static class QVXSegmentationStatusExtension
{
    public static string Key(this Status status) => status == Status.Silver ? "silver" : "bronze";

    public static Status? SegmentationStatus(this string key) => key switch
    {
        "bronze" => Status.Bronze,
        "silver" => Status.Silver,
        _ => null,
    };
}
