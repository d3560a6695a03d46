using Microsoft.Xna.Framework.Graphics;

namespace Wagonway.Desktop;

/// <summary>The window and its loop: events in, a step of the stage, a picture out.</summary>
internal sealed class StageWindow : Xna.Game
{
    private readonly Xna.GraphicsDeviceManager _graphics;
    private Playing? _playing;
    private WindowPlace? _place;

    private StageWindow(string title, (int Width, int Height) size)
    {
        _graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };

        // Spares a second clearing of the screen after the mesh layer has been drawn.
        _graphics.PreparingDeviceSettings += (_, settings) =>
            settings.GraphicsDeviceInformation.PresentationParameters.RenderTargetUsage =
                RenderTargetUsage.PreserveContents;
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = title;
    }

    public IFrameObserver? Observer { get; set; }

    /// <exception cref="WindowUnavailableException">There is no display or no OpenGL.</exception>
    public static StageWindow Open(string title, (int Width, int Height)? size = null)
    {
        using var quiet = new QuietNativeErrors();
        NativeHeap.ReturnLargeBlocks();
        Display.Connect();
        try
        {
            var window = new StageWindow(title, size ?? Display.FirstWindowSize());
            ((Xna.IGraphicsDeviceManager)window._graphics).CreateDevice();
            Display.Dress(window.Window.Handle);
            return window;
        }
        catch (Exception exception)
        {
            throw new WindowUnavailableException(
                $"{title} needs OpenGL 2.1 or later, and this display's driver does not offer it.",
                "box_no_opengl",
                exception);
        }
    }

    /// <summary>
    /// Builds the scene and runs it until the window is closed, the game quits or a stop is requested.
    /// </summary>
    public void Play(Stage stage, Action createScene, CancellationToken stop)
    {
        using var renderer = new BatchRenderer(GraphicsDevice);
        var pacer = new FramePacer(
            FrameRates.Desktop, Display.FrameRate, renderer.DrawsInSoftware, TimeProvider.System, Thread.Sleep,
            Sdl.PumpEvents);
        using var events = new EventWatch(Window.Handle, stage.Input, pacer);
        stage.Screen.Dpi = Display.Dpi;
        _place = new WindowPlace(Window.Handle, stage.Settings);
        _place.Restore(Resize);
        FitScreen(stage.Screen);
        _playing = new Playing(stage, Load(stage, createScene, renderer), events, pacer, renderer, stop);
        try
        {
            Run();
        }
        finally
        {
            _playing.Driver.Leave();
        }
    }

    /// <summary>Brings the window up at its size without starting its loop, for <see cref="Show"/>.</summary>
    public void Reveal()
    {
        Window.BeginScreenDeviceChange(willBeFullScreen: false);
        Window.EndScreenDeviceChange(
            Window.ScreenDeviceName, _graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight);
        Sdl.ShowWindow(Window.Handle);

        // The driver resizes its buffers only when they are swapped.
        GraphicsDevice.Present();
    }

    /// <summary>Shows the present frame of a stage that is stepped by someone else, in place of playing it.</summary>
    public void Show(Stage stage)
    {
        using var renderer = new BatchRenderer(GraphicsDevice);
        Render(stage, renderer);
        GraphicsDevice.Present();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        var (stage, driver, events, pacer, _, stop) = _playing!;
        if (stop.IsCancellationRequested || stage.IsQuitRequested)
        {
            Exit();
        }
        else if (events.IsMinimised)
        {
            driver.Leave();
            SuppressDraw();
            pacer.Wait(FrameRates.Desktop.Minimised);
        }
        else
        {
            _place!.Remember();
            FitScreen(stage.Screen);
            driver.Return();
            driver.Advance();
        }
    }

    protected override void Draw(Xna.GameTime gameTime) => Render(_playing!.Stage, _playing.Renderer);

    protected override void EndDraw()
    {
        int drawCalls = (int)GraphicsDevice.Metrics.DrawCount;
        base.EndDraw();
        if (Observer is not null)
        {
            OpenGl.Finish();
            Observer.OnFrameShown(drawCalls);
        }

        var pacer = _playing!.Pacer;
        pacer.Wait(pacer.Rate(isDragging: _playing.Stage.Input.IsHeld(PointerButton.Left)));
        Observer?.OnFrameBegun();
    }

    // Loading the game and uploading its textures each take a good part of a second, and only this thread can upload.
    // So another one has the stage until its first frame is done.
    private static FrameDriver Load(Stage stage, Action createScene, BatchRenderer renderer)
    {
        var loading = Task.Factory.StartNew(
            () =>
            {
                createScene();
                var driver = new FrameDriver(stage);
                driver.Advance();
                stage.Draw();
                return driver;
            },
            TaskCreationOptions.LongRunning);
        while (Task.WaitAny([loading], millisecondsTimeout: 5) < 0)
        {
            renderer.UploadPrefetched(stage.Content);
        }

        return loading.GetAwaiter().GetResult();
    }

    private void Render(Stage stage, BatchRenderer renderer)
    {
        renderer.UploadPrefetched(stage.Content);
        renderer.Draw(stage.Draw());
        if (stage.ScreenCapture is { Pending.Count: > 0 } capture)
        {
            Fulfil(capture);
        }
    }

    private void Fulfil(ScreenCapture capture)
    {
        var surface = GraphicsDevice.PresentationParameters;
        byte[] pixels = new byte[surface.BackBufferWidth * surface.BackBufferHeight * Host.Texture.BytesPerPixel];
        GraphicsDevice.GetBackBufferData(pixels);
        capture.Fulfil(pixels, surface.BackBufferWidth, surface.BackBufferHeight);
    }

    private void Resize(int width, int height)
    {
        (_graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight) = (width, height);
        _graphics.ApplyChanges();
    }

    private void FitScreen(Screen screen) =>
        screen.Resize(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);

    private sealed record Playing(
        Stage Stage,
        FrameDriver Driver,
        EventWatch Events,
        FramePacer Pacer,
        BatchRenderer Renderer,
        CancellationToken Stop);
}
