#!/usr/bin/env bash
# Leaves the game in dist/, a folder that goes whole: the program Wendlow, with all that it needs of .NET, and beside
# it the native libraries and the resources.
source "$(dirname "$0")/scripts/common.sh"

publish src/Wendlow.Desktop dist
cp -R "$root/resources" "$root/dist/resources"
say "Published $root/dist/Wendlow"
