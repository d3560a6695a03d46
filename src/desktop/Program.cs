using Wagonway.Desktop;
using Wagonway.Game;

return DesktopApp.Run(args, () => GameScene.Create());
