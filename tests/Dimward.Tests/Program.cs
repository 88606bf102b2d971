using Dimward.Tests.Engine.Physics;

// The test runner takes this assembly in as a library. A test that needs a fresh process starts it as a program, which does
// one piece of play and prints what came of it.
if (args is not [nameof(BodyTests.StairTrail)])
    return 2;

Console.Write(BodyTests.StairTrail());
return 0;
