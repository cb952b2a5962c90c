/*
 * Carries the reason as a PackError or as a text; each constructor sets one of the two at most and
 * leaves the other at its default.
 */
namespace Tovix.Module.Localize;

/// <summary>Why a language bundle could not be had.</summary>
public class bundleRequestError
{
    public readonly string errorHeader = "Failed to Load Bundle ({0}) : {1}";
    public readonly PackError aosErrorInfo;
    public readonly string iosErrorInfo = "";

    public bundleRequestError() { }

    public bundleRequestError(PackError code) => aosErrorInfo = code;

    public bundleRequestError(string info) => iosErrorInfo = info;

    public static string GetDefaultError() => "Failed to Load Bundle";

    /// <summary>
    /// The format's first slot gets an empty string, which gives "Failed to Load Bundle () :
    /// unknown".
    /// </summary>
    public virtual string GetErrorStringOrEmpty() => string.Format(errorHeader, "", "unknown");
}
