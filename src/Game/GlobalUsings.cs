global using Brindlewick.Game.Backend.Json;
