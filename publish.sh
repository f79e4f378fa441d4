#!/usr/bin/env bash
# Leaves the game at dist/Wendlow, with all that it needs of .NET and with dist/resources beside it.
source "$(dirname "$0")/scripts/common.sh"

rm -rf "$root/dist"
quietly dotnet publish "$root/src/Wendlow.Desktop" --output "$root/dist" --artifacts-path "$root/artifacts/published" \
    --self-contained -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=false -p:PublishSingleFile=true \
    -p:DebugType=embedded
cp -R "$root/resources" "$root/dist/resources"
say "Published $root/dist/Wendlow"
