/*
 * Turns the parsed services file into the plans, extras and folder settings that the rest of the
 * class hands out. Read takes the top level and passes each service's object to ReadService, which
 * sorts its keys into calls and extras; ReadPlan then builds one plan per call. A bad entry is
 * logged through Complain and skipped, never thrown, so one mistake costs only its own entry. Load
 * and Parse run Read before they return the new object, which is why _plans is filled here without
 * the lock that Plan takes.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lanternwick.Engine.Services;

public sealed partial class ServiceSettings
{
    private void Read(JsonObject top)
    {
        foreach (var (name, node) in top)
        {
            switch (name)
            {
                case "network":
                    if (ServiceJson.Bool(node) is { } network) Network = network;
                    else Complain(name, "must be true or false; ignored");
                    break;
                case "sharedFolder":
                    SharedFolder = ReadFolder(name, node);
                    break;
                case "cloudFolder":
                    CloudFolder = ReadFolder(name, node);
                    break;
                default:
                    if (!ServiceCalls.IsService(name)) Complain(name, "is not a service of this game; ignored");
                    else if (node is JsonObject section) ReadService(name, section);
                    else Complain(name, "must be an object; the service uses its defaults");
                    break;
            }
        }
    }

    private void ReadService(string service, JsonObject section)
    {
        // A service without extras gets an empty array, so the IndexOf below finds nothing and
        // unknown keys reach the complaint.
        var extras = ServiceCalls.Extras.GetValueOrDefault(service) ?? [];
        foreach (var (key, node) in section)
        {
            if (ServiceCalls.Find(service, key) is { } call)
            {
                // A rejected entry leaves no plan behind; Plan then creates the default on first
                // request.
                if (ReadPlan(call, node) is { } plan) _plans[call] = plan;
            }
            else if (Array.IndexOf(extras, key) >= 0 && node is not null)
            {
                // Stored under the joined name that Extra looks up, such as "store.products". The
                // clone has no parent, so it does not hang on to the parsed document.
                _extras[service + "." + key] = node.DeepClone();
            }
            else
            {
                Complain($"{service}.{key}", "is not a call or setting of this service; ignored");
            }
        }
    }

    // An entry is an outcome text, a list of them, or { "outcome": text or list, "delay": seconds }.
    private CallPlan? ReadPlan(ServiceCall call, JsonNode? node)
    {
        var fallback = $"{call} uses its default (success after {call.DefaultDelay} s)";
        JsonNode? outcomeNode = node;
        double delay = call.DefaultDelay;
        if (node is JsonObject entry)
        {
            outcomeNode = entry["outcome"];
            foreach (var (key, _) in entry)
            {
                if (key is not ("outcome" or "delay"))
                {
                    Complain(call.ToString(), $"unknown field '{SafePath.ForLog(key)}'; {fallback}");
                    return null;
                }
            }
            // An absent or null delay skips the check and keeps the call's default delay.
            if (entry["delay"] is { } delayNode && !TryReadDelay(delayNode, out delay))
            {
                Complain(call.ToString(), $"delay must be a number of seconds from 0 to {MaxDelaySeconds}; {fallback}");
                return null;
            }
            // An object may set the delay alone: { "delay": 2 } means success after 2 seconds.
            if (outcomeNode is null) return new CallPlan(call, [ServiceOutcome.Success], delay);
        }

        var outcomes = new List<ServiceOutcome>();
        if (outcomeNode is JsonArray list && list.Count is > 0 and <= MaxSequenceLength)
        {
            // One bad item rejects the whole list, since dropping it would shift the outcomes of
            // later calls.
            foreach (var item in list)
                if (!TryReadOutcome(call, item, outcomes, fallback)) return null;
        }
        else if (outcomeNode is JsonArray)
        {
            Complain(call.ToString(), $"a list of outcomes holds 1 to {MaxSequenceLength} entries; {fallback}");
            return null;
        }
        else if (!TryReadOutcome(call, outcomeNode, outcomes, fallback))
        {
            return null;
        }
        return new CallPlan(call, outcomes, delay);
    }

    private bool TryReadOutcome(ServiceCall call, JsonNode? node, List<ServiceOutcome> into, string fallback)
    {
        var text = ServiceJson.Text(node);
        // A well-formed outcome is still refused when this kind of call cannot end that way.
        if (!ServiceOutcome.TryParse(text, out var outcome) || !call.Allows(outcome.Kind))
        {
            var shown = text is null ? "a non-text value" : $"'{SafePath.ForLog(text)}'";
            Complain(call.ToString(), $"outcome {shown} is not one of success, {call.AllowedNames()} (fail may carry ':CODE'); {fallback}");
            return false;
        }
        into.Add(outcome);
        return true;
    }

    private static bool TryReadDelay(JsonNode node, out double seconds)
    {
        // A node that is not a number becomes -1, which fails the range test just as a negative
        // delay does; 0 and the maximum both pass.
        seconds = ServiceJson.Double(node) ?? -1;
        return seconds is >= 0 and <= MaxDelaySeconds;
    }

    private string? ReadFolder(string name, JsonNode? node)
    {
        var text = ServiceJson.Text(node);
        // A relative path is refused because its meaning would change with the working folder.
        if (string.IsNullOrWhiteSpace(text) || text.Contains('\0') || !Path.IsPathRooted(text))
        {
            Complain(name, "must be a full folder path; the default folder is used");
            return null;
        }
        return SafePath.NormalizeRoot(text);
    }
}
