/*
 * Performs a drill when the arguments open with a data folder and then --drill; otherwise launches
 * the test rooms.
 */
using Dimward.Desktop.Hosting;
using Dimward.TestRooms;
using Dimward.TestRooms.Drills;

return args is ["--data-dir", var folder, "--drill", .. var drill] ? Drill.Perform(drill, folder) : Launcher.Launch(args, TestRoom.All);
