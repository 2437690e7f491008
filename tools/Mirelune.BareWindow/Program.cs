using Raylib_cs;

// Opens the same window as the game (540 x 960, resizable), draws one frame, says so, and closes.
// The start-up benchmark times it against the game: `bench host` in the desktop project.
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(540, 960, "Mirelune");
if (!Raylib.IsWindowReady()) return 2;
Raylib.SetTargetFPS(60);
Raylib.BeginDrawing();
Raylib.ClearBackground(Color.Black);
Raylib.DrawRectangle(20, 20, 100, 100, Color.SkyBlue);
Raylib.EndDrawing();
Console.Out.WriteLine("first frame shown");
Console.Out.Flush();
Raylib.CloseWindow();
return 0;
