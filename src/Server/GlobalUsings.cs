global using System.Text.Json;
global using System.Text.Json.Nodes;
global using Brindlewick.Protocol;
global using Brindlewick.Server.Records;
