/*
 * Passes the command line and a scene factory to the desktop app, whose result is the exit code.
 */
using Wagonway.Desktop;
using Wagonway.Game;

Rehearsal.Start();
return DesktopApp.Run(args, () => GameScene.Create());
