/*
 * Serves HTTPS on a free loopback port so that tests can run the real web client, certificate
 * checks included. The constructor starts listening and leaves Accept running in the background,
 * which hands each connection to its own Serve. Serve reads the request up to the blank line,
 * queues it in Requests and replies with whatever the answer function returns. Clients need
 * TrustingHandler to accept the certificate, and Dispose ends the waiting tasks.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace OmenYears.Tests.Services;

/// <summary>A TLS web server on loopback, with a certificate of its own making. A null answer is silence.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so servers of parallel tests do not collide; Host
    /// can name it only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly X509Certificate2 certificate = MakeCertificate();
    private readonly Func<string, (int Status, string Body)?> answer;

    public LoopbackServer(Func<string, (int Status, string Body)?> answer)
    {
        this.answer = answer;
        listener.Start();
        _ = Task.Run(Accept);
    }

    public string Host => listener.LocalEndpoint.ToString()!;

    /// <summary>The request line and headers of each request.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>A handler that checks certificates as usual, with this server's as its only root.</summary>
    public SocketsHttpHandler TrustingHandler() => new()
    {
        UseProxy = false,
        SslOptions =
        {
            CertificateChainPolicy = new X509ChainPolicy
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                CustomTrustStore = { certificate },
                RevocationMode = X509RevocationMode.NoCheck,
            },
        },
    };

    public void Dispose()
    {
        // Cancelling releases both the pending accept and the connections that are being kept
        // silent.
        closing.Cancel();
        listener.Dispose();
    }

    private static X509Certificate2 MakeCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=loopback", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        // Clients connect by address, so the certificate must list the IP itself for the name
        // check to succeed.
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // Some systems serve only with a key that has been through an import.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    private async Task Accept()
    {
        while (!closing.IsCancellationRequested) _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        await using var stream = new SslStream(client.GetStream());
        await stream.AuthenticateAsServerAsync(certificate);
        var reader = new StreamReader(stream);
        // Reading stops at the blank line after the headers; a body is not read. A peer that
        // leaves without sending anything, as after a refused certificate, gives an empty text and
        // is not queued.
        var request = "";
        while (await reader.ReadLineAsync() is { Length: > 0 } line) request += line + "\n";
        if (request == "") return;
        Requests.Enqueue(request);

        // The pattern fails only on null, which means silence: the connection stays open until the
        // server is disposed or the wait is cancelled. Otherwise status and body are set for the
        // lines below.
        if (answer(request) is not var (status, body))
        {
            await Task.Delay(Timeout.Infinite, closing.Token);
            return;
        }
        // The length counts bytes, not characters: "一致" is 2 characters but 6 bytes in UTF-8.
        var head = $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n";
        await stream.WriteAsync(Encoding.UTF8.GetBytes(head + body));
    }
}
