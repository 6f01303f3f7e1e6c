using Tessivan.Engine.Tests.Storage;

// The test runner never comes here. The kill test starts this assembly as the process that it kills.
SaveKillTests.WriteUntilKilled(args[0], deleteJournals: args is [_, "tidy"]);
