/*
 * Starts the launcher with the game's scenes; its result becomes the exit code.
 */
using Dimward.Content.Scenes;
using Dimward.Desktop.Hosting;

return Launcher.Launch(args, GameScenes.All);
