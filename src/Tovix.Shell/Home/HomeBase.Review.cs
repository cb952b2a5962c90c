/*
 * Asks for a rating, at the end of the popup chain or from the settings, and lets the number of
 * stars decide what follows. Both ways meet in ShowReviewStarPopup and OnRated and differ in
 * onSend, which is null for the chain and closes the settings otherwise. Once REVIEW_SENT_KEY is
 * set the chain asks no more, while the settings still can.
 */
using Tovix.Module.Popup;
using Tovix.Module.Server;

namespace Tovix.Module.CommonScene;

// The rating: a good one leads to the store, and a poor one to a review that goes to the maker.
public abstract partial class HomeBase
{
    public const int REVIEW_INTERVAL_SEC = 3600;
    public const string REVIEW_SENT_KEY = "review_sent";
    public const string REVIEW_TIME_KEY = "review_time";

    private const string ReviewCountKey = "review_count";
    private const int RunsBetweenRequests = 3, LastRunAsked = 15;
    private const int GoodRating = 4;

    private long NowSeconds => App.Clock.UtcNow.ToUnixTimeSeconds();

    private static void ShowToast(string key)
    {
        var toast = PopupManager.Instance.CreateToast();
        toast.Build();
        toast.Show(Text(key), null);
    }

    private void InitReviewInduce()
    {
        // Lifted before any return, since the block must go whether or not a rating is asked for.
        hiddenBlock.SetActive(false);
        var run = App.State<ReviewState>();
        // The flag lives in the app's state and not in this screen, so coming home again in the
        // same run neither asks nor counts.
        if (App.Preferences.GetInt(REVIEW_SENT_KEY) == 1 || run.ReviewChecked) return;
        run.ReviewChecked = true;
        // Counting starts at 1, and the request comes at 3, 6, 9, 12 and 15.
        var count = App.Preferences.GetInt(ReviewCountKey, 1);
        if (count <= LastRunAsked && count % RunsBetweenRequests == 0) ShowReviewStarPopup(onSend: null);
        App.Preferences.Set(ReviewCountKey, count + 1);
    }

    private void ShowReviewStarPopup(Action? onSend) =>
        Popups.CreateReviewStarOrNull(Text("app_score"), index => OnRated(index + 1, onSend), SettingsTrack, false);

    /// <summary>
    /// Fewer than four stars open the input only when an hour has passed since the last answered
    /// review: one stored at second 1000 allows the next from 4600.
    /// </summary>
    private void OnRated(int stars, Action? onSend)
    {
        if (stars >= GoodRating)
        {
            App.Preferences.Set(REVIEW_SENT_KEY, 1);

            // Closed first, since the page may open as a popup of its own.
            ClosePopup();
            App.Browser.Open(Data.init.store_link);
        }
        else if (NowSeconds - (StoredNumber(REVIEW_TIME_KEY) ?? 0) >= REVIEW_INTERVAL_SEC)
        {
            Popups.CreateReviewInputOrNull(Text("get_view"), Text("send"), Text("write"), popup =>
            {
                var review = popup.inputedText;
                if (review.Length > 0) Service.ReviewRequest(stars, review, reply => OnReviewed(reply, onSend));
                ClosePopup();
            }, SettingsTrack, false);
        }
        else
        {
            ShowToast("review_interval");
            ClosePopup();
        }
    }

    /// <summary>
    /// A null reply stores nothing, so another try need not wait. onSend runs in either case.
    /// </summary>
    private void OnReviewed(ReviewResponse? reply, Action? onSend)
    {
        ShowToast(reply is null ? "review_error" : "thank_review");
        if (reply is not null)
        {
            Log.Info($"review: {reply.success} {reply.data}");
            App.Preferences.Set(REVIEW_SENT_KEY, 1);
            StoreNumber(REVIEW_TIME_KEY, NowSeconds);
        }

        onSend?.Invoke();
    }

    private sealed class ReviewState
    {
        public bool ReviewChecked { get; set; }
    }
}
