#!/bin/sh
# Starts Court Duel from wherever it was unpacked or installed, also through a link on the PATH.
here="$(dirname "$(readlink -f "$0")")"
exec "$here/CourtDuel" "$@"
