/*
 * Answers pack requests through LanguageBundle.Open, with no transfer and no file changed.
 * Retrieve, GetDownloadSize and Remove share Answer, which returns a request still marked
 * Retrieving and lets a routine settle it frames later, so a caller has to wait on the request.
 * ConfirmCellularData is the exception: its request has already failed on return.
 */
namespace Tovix.Module.Localize;

/// <summary>The pack delivery of a desktop: it hands out the bundles that ship with the game, and deletes none of them.</summary>
public sealed class ShippedPacks : Component, IPackDelivery
{
    private const int RetrievalFrames = 12;

    public PackRequest<LanguageBundle> Retrieve(string name) => Answer(name, RetrievalFrames, bundle => bundle);

    public PackRequest<long> GetDownloadSize(string name) => Answer(name, frames: 1, _ => 0L);

    public PackRequest<bool> Remove(string name) => Answer(name, frames: 1, _ => true);

    public PackRequest<bool> ConfirmCellularData()
    {
        var request = new PackRequest<bool>();
        request.Fail(PackError.NetworkUnrestricted);
        return request;
    }

    public bool IsDownloaded(string name) => LanguageBundle.Open(name) is not null;

    private PackRequest<T> Answer<T>(string name, int frames, Func<LanguageBundle, T> result)
    {
        var request = new PackRequest<T> { Status = PackStatus.Retrieving };
        StartRoutine(CAnswer());
        return request;

        IEnumerator<Wait> CAnswer()
        {
            // The float counter keeps the division from truncating: with 12 frames, frame 3
            // reports 0.25 and frame 12 reports 1, one frame before the request is settled.
            for (var frame = 1f; frame <= frames; frame++)
            {
                request.Progress = frame / frames;
                yield return Wait.NextFrame;
            }

            if (LanguageBundle.Open(name) is { } bundle) request.Succeed(result(bundle));
            else request.Fail(PackError.BundleUnavailable);
        }
    }
}
