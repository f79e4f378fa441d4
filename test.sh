#!/usr/bin/env bash
# Checks the formatting and runs all tests, those in a real window on the published game. Options go to `dotnet test`.
source "$(dirname "$0")/scripts/common.sh"

need_packages "${drawing_packages[@]}" "${window_packages[@]}" xvfb xdotool weston patchelf
dotnet format "$root/Wendlow.slnx" --verify-no-changes
build Wendlow.slnx
"$root/publish.sh"
WENDLOW_PROGRAM=$root/dist/Wendlow dotnet test "$root/Wendlow.slnx" --configuration Release --no-build "$@"
