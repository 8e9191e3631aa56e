using Tessera.Pusher.Desktop;

return DesktopHost.Run(args, install: ShowcaseRig.Install);
