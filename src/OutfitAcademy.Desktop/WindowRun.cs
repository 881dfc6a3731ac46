namespace OutfitAcademy.Desktop;

/// <summary>What a window run is for, beyond playing.</summary>
internal sealed record WindowRun(
    bool Live,
    int? FrameLimit = null,
    string? Screenshot = null,
    bool MeasureMemory = false,
    bool Banner = true,
    bool MeasureFrames = false,
    int? Strip = null,
    int? MeasurePictures = null);
