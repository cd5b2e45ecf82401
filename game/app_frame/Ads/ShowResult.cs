namespace Velto.Platform.Ads;

/// <summary>How a showing of a video ended.</summary>
public enum ShowResult
{
    /// <summary>The video could not be shown.</summary>
    Failed = 0,

    /// <summary>The player closed the video before its end: no reward.</summary>
    Skipped = 1,

    /// <summary>The player watched to the end: the reward is due.</summary>
    Finished = 2,
}
