/*
 * Hands the game loop and the failure notice to Arguments.Run, whose result becomes the exit code.
 */
using LaneRunner.Desktop;

return Arguments.Run(args, DesktopGame.Play, StartFailure.Show);
