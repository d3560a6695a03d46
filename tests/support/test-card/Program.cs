/*
 * Starts the desktop host with TestCard.Create and returns its exit code.
 */
using Wagonway.Desktop;
using Wagonway.Testing;

return DesktopApp.Run(args, TestCard.Create);
