using OutfitAcademy.EmptyWindow;

// EmptyWindow --measure-frames N: N frames in a 450×800 window, then the CPU time per frame.
var frames = args is ["--measure-frames", var count] && int.TryParse(count, out var n) && n > 0 ? n : 0;
if (frames == 0)
{
    Console.Error.WriteLine("usage: EmptyWindow --measure-frames N");
    return 2;
}
using var window = new EmptyGame(frames);
window.Run();
return 0;
