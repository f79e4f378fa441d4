#!/usr/bin/env bash
# Builds and starts the game, passing its options on.
source "$(dirname "$0")/scripts/common.sh"

need_packages "${drawing_packages[@]}" "${window_packages[@]}"
build src/Wendlow.Desktop
exec dotnet "$root/artifacts/bin/Wendlow.Desktop/release/Wendlow.dll" "$@"
