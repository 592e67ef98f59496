/*
 * Turns one HTTP request into a call of CloudFunctions.Invoke and sends the JSON reply back, with
 * refusals taking the same way out through Write.
 */
using Microsoft.AspNetCore.Http.Features;
using Pelorin.Cloud;

namespace Pelorin.Cloud.Server;

/// <summary>Carries one HTTP request to a cloud function and its reply back.</summary>
static class FunctionEndpoint
{
    const string BearerPrefix = "Bearer ";

    public static async Task Run(CloudFunctions functions, string function, HttpContext context)
    {
        // ContentLength is null when the client declares no length, and the comparison is then
        // false, so such a body goes on to the bounded read.
        if (context.Request.ContentLength > CloudFunctions.MaxBodyBytes)
        {
            await Write(context, new CloudReply(413, CloudReply.Failed));
            return;
        }
        byte[] body;
        try
        {
            // An undeclared body that runs over can come back as MaxBodyBytes + 1 bytes, which
            // Invoke answers with 413.
            body = await CloudFunctions.ReadBodyAsync(context.Request.Body, context.RequestAborted);
        }
        catch (BadHttpRequestException e) when (e.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            await Write(context, new CloudReply(413, CloudReply.Failed));
            return;
        }
        var reply = functions.Invoke(function, Bearer(context.Request), body);
        await Write(context, reply);
    }

    static string? Bearer(HttpRequest request)
    {
        // A missing header reads as empty text and so yields null.
        var header = request.Headers.Authorization.ToString();
        return header.StartsWith(BearerPrefix, StringComparison.OrdinalIgnoreCase) ? header[BearerPrefix.Length..].Trim() : null;
    }

    public static Task Write(HttpContext context, CloudReply reply)
    {
        context.Response.StatusCode = reply.Status;
        context.Response.ContentType = "application/json";
        return context.Response.Body.WriteAsync(CloudFunctions.Bytes(reply)).AsTask();
    }
}
