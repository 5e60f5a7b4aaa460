/*
 * Plays the advert on a guest stage while the game's own stage is held, and reports its course
 * through Noticed. Both ways out, the advert closing and its template failing to load, pass
 * through End, which leaves the guest stage and posts the last notice.
 */
namespace Cinderwake.Desktop;

/// <summary>The one rewarded video is the game's own <see cref="Advert"/>. There are no interstitials.</summary>
sealed class BuiltInAds : IAds
{
    bool isStarted;
    bool isShowing;

    public event Action<AdNotice>? Noticed;

    public bool IsVideoAvailable => isStarted && !isShowing;

    public void Start(string key) => isStarted = true;

    public void ShowVideo()
    {
        // Taken before the guest stage becomes current, since the notices are posted to the game's
        // stage.
        var game = Stage.Current;
        isShowing = true;
        game.HoldForGuest(() =>
        {
            try
            {
                Template.Create(Advert.TemplatePath).Add(new Advert(Close));
                Tell(new(AdEvent.VideoOpened), new(AdEvent.VideoStarted));
            }
            catch (ContentException broken)
            {
                End(new AdNotice(AdEvent.VideoShowFailed, broken.Message));
            }
        });

        void Close(bool wasWatched)
        {
            // A full watch posts ended, rewarded and closed in that order; an early close posts
            // closed alone.
            if (wasWatched)
                Tell(new(AdEvent.VideoEnded), new(AdEvent.VideoRewarded));
            End(new AdNotice(AdEvent.VideoClosed));
        }

        void End(AdNotice notice)
        {
            // Cleared before the last notice is posted, so a listener already finds the video
            // available again.
            isShowing = false;
            Stage.Current.Leave();
            Tell(notice);
        }

        void Tell(params ReadOnlySpan<AdNotice> notices)
        {
            foreach (var notice in notices)
                game.Notices.Post(() => Noticed?.Invoke(notice));
        }
    }

    public void ShowInterstitial() { }

    public void LoadInterstitial() { }
}
