using Dimward.Desktop.Hosting;
using Dimward.TestRooms;

return Launcher.Launch(args, TestRoom.All);
