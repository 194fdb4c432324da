global using Brindlewick.Engine;
global using Brindlewick.Game.Backend.Json;
